namespace Vantorquay.Game.Abilities;

public abstract class SyphonDef : BasicAttackDef
{
    public int duration;
    public int upgradedDuration;
}

public sealed class SyphonDefenseDef : SyphonDef
{
    public int bonusShieldLost;
    public int bonusShieldGained;

    protected override BaseAbilityInst CreateInst() => new SyphonDefenseInst(this);
}

public sealed class SyphonStrengthDef : SyphonDef
{
    public int bonusDamageLost;
    public int bonusDamageGained;

    protected override BaseAbilityInst CreateInst() => new SyphonStrengthInst(this);
}

/// <summary>
/// A bolt that lowers one of the target's bonus stats for some turns, and flies back to raise the user's for good.
/// </summary>
public abstract class SyphonInst(SyphonDef def, eBonusStatTypes stat, int lost, int gained)
    : BasicAttackInst(def, eSpellFXType.eWitch)
{
    // The syphon sounds once, when the stolen strength has come home.
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    private StatusBase loss => SkillSheet.GetStatModeType(stat, -lost, Upgraded(def.duration, def.upgradedDuration));

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.OnTarget(loss), Show.Amount(gained), Show.Stat(stat)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Bolt(target, holder: target, () => loss);
        yield return Shoot(user, sender: target);
        skillSheet.ChangeBonusStat(stat, gained);
        PlayAbilityAudio();
    }
}

public sealed class SyphonDefenseInst(SyphonDefenseDef def)
    : SyphonInst(def, eBonusStatTypes.eBonusShield, def.bonusShieldLost, def.bonusShieldGained);

public sealed class SyphonStrengthInst(SyphonStrengthDef def)
    : SyphonInst(def, eBonusStatTypes.eBonusDamage, def.bonusDamageLost, def.bonusDamageGained);
