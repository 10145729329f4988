namespace Vantorquay.Game.Abilities;

public sealed class PrayerDef : BaseAbilityDef
{
    public int healthRestored;
    public int rejuvinationValue;
    public int upgradedHealthRestored;

    protected override eAim aim => eAim.eFriend;

    protected override BaseAbilityInst CreateInst() => new PrayerInst(this);
}

/// <summary>Heals the target now, and again on its next turn.</summary>
public sealed class PrayerInst(PrayerDef def) : BaseAbilityInst(def, eSpellFXType.ePriest)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    private int healthRestored => Upgraded(def.healthRestored, def.upgradedHealthRestored);

    // Told of in general, with no owner; the one a cast leaves is the user's.
    private Rejuvinate Mending(Entity? owner) => new(def.rejuvinationValue, owner);

    protected override TextValue[] descriptionValues => [Show.Heal(healthRestored), Show.OnTarget(Mending(null))];

    public override IEnumerator UseAbility(Entity target) => Swell(user, () =>
    {
        Heal(target, healthRestored);
        Give(target, Mending(user));
    });
}
