namespace Vantorquay.Game.Abilities;

public sealed class HymnOfProtectionDef : BasicShieldDef
{
    public int blessingsGained;

    protected override eAim aim => eAim.eAlliesAround;

    protected override BaseAbilityInst CreateInst() => new HymnOfProtectionInst(this);
}

/// <summary>Shields every ally in reach, then blesses the user.</summary>
public sealed class HymnOfProtectionInst(HymnOfProtectionDef def) : BasicShieldInst(def, eSpellFXType.ePaladin)
{
    private Blessings blessings => new(def.blessingsGained);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnSelf(blessings)];

    public override IEnumerator UseAbility(Entity target)
    {
        foreach (var ally in SubTargets())
        {
            yield return Shoot(ally);
            yield return SwellQuietly(ally, () => Shield(ally));
        }

        Give(user, blessings);
        PlayAbilityAudio();
    }
}
