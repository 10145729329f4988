namespace Vantorquay.Game.Slots;

/// <summary>A growing chance of double damage, spent by the hit that it doubles.</summary>
public sealed class CritCounter(int val) : StatusBase(eStatusType.eCritCounter, val, permanent, eSpellFXType.eDuelist)
{
    public const int multiplier = 2;
    private const int percentPerCounter = 10;

    protected override TextValue[] descriptionValues => [Show.Amount(value * percentPerCounter)];

    /// <summary>Tries the attacker's counters for one hit.</summary>
    public static bool Crits(Entity attacker) =>
        attacker.health.GetStatus(eStatusType.eCritCounter) is CritCounter held && held.DoesCrit();

    public bool DoesCrit()
    {
        if (!Rng.rules.Chance(value * percentPerCounter)) return false;
        attachedEntity.health.RemoveStatus(statusType, -1);
        return true;
    }
}
