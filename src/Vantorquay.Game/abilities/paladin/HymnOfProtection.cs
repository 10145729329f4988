namespace Vantorquay.Game.Abilities;

public sealed class HymnOfProtectionDef : BasicShieldDef
{
    public int blessingsGained;

    // Sung over the user or over another ally: the allies around the one chosen are shielded.
    protected override eAim aim => eAim.eAlliesAroundFriend;

    protected override BaseAbilityInst CreateInst() => new HymnOfProtectionInst(this);
}

/// <summary>Shields every ally around the target, then blesses the user.</summary>
public sealed class HymnOfProtectionInst(HymnOfProtectionDef def) : BasicShieldInst(def, eSpellFXType.ePaladin)
{
    private Blessings blessings => new(def.blessingsGained);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnSelf(blessings)];

    public override IEnumerator UseAbility(Entity target)
    {
        // The allies are those around the one the hymn is sung for, taken once before the first verse.
        foreach (var ally in GetSubTargets(target.GetMyNode()))
        {
            yield return Shoot(ally);
            yield return SwellQuietly(ally, () => Shield(ally));
        }

        Give(user, blessings);
        PlayAbilityAudio();
    }
}
