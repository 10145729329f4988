namespace Vantorquay.Game.Abilities;

public class BasicAttackDef : BaseAbilityDef
{
    public int damage;
    public int upgradedDamage;

    protected override BaseAbilityInst CreateInst() => new BasicAttackInst(this);
}

/// <summary>Hops to the target and hits it once. The base of most attacks.</summary>
public class BasicAttackInst(BasicAttackDef def, eSpellFXType spellFXType = eSpellFXType.eBoon) : BaseAbilityInst(def, spellFXType)
{
    protected int damage => Upgraded(def.damage, def.upgradedDamage);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage())];

    // The plain attack lands unheard. The attacks built on it strike through the staging, which sounds as they land.
    public override IEnumerator UseAbility(Entity target)
    {
        yield return stage.PlayNormalStrikeStart(body, target.GetMyNode().worldPosition, eSpellFXType.eBoon);
        Hit(target);
        yield return stage.PlayNormalStrikeEnd(body, user.GetMyNode().worldPosition, eSpellFXType.eBoon);
    }

    protected int GetDamage() => GetDamage(damage);

    protected void Hit(Entity target) => Hit(target, GetDamage());

    /// <summary>Shoots the target, then gives <paramref name="holder"/> a status made after the hit.</summary>
    protected IEnumerator Bolt(Entity target, Entity holder, Func<StatusBase> rider)
    {
        yield return Shoot(target);
        Hit(target);
        Give(holder, rider());
    }

    /// <summary>A wave from the user that hits every sub-target and gives each a status of its own. It sounds once, struck or not.</summary>
    protected IEnumerator Nova(Func<StatusBase> rider)
    {
        yield return WaveAroundUser();
        foreach (var target in SubTargets())
        {
            Hit(target);
            Give(target, rider());
        }

        PlayAbilityAudio();
    }
}
