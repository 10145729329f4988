namespace Vantorquay.Game.Abilities;

public class LongShotDef : BasicAttackDef
{
    protected override BaseAbilityInst CreateInst() => new LongShotInst(this);
}

/// <summary>An arrow that marks the target. The mark follows the hit, so the arrow does not set it off.</summary>
public class LongShotInst(LongShotDef def) : BasicAttackInst(def, eSpellFXType.eArcher)
{
    // The tooltip's mark belongs to nobody; the one an arrow leaves is the archer's.
    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(new Marked(null))];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Lob(target);
        Hit(target);
        Give(target, new Marked(user));
    }
}
