namespace Vantorquay.Game.Slots;

/// <summary>How much favour a blessing takes to go off, and what it gives the party around its holder then.</summary>
public sealed class BlessingsDef : Definition
{
    public int blessingPopCount;
    public int blessingRange;
    public int blessingHeal;
    public int blessingBonusDamage;

    public override void Check(ContentReport report)
    {
        // At 0 every blessing would go off the moment it lands, before the player sees it.
        report.Require(blessingPopCount >= 1, "blessingPopCount must be at least 1");
        report.Require(blessingRange >= 0 && blessingHeal >= 0 && blessingBonusDamage >= 0,
            "a blessing's range, heal and bonus damage cannot be negative");
    }
}
