namespace Vantorquay.Game.Abilities;

public abstract partial class SpellInst
{
    /// <summary>Holds a fresh instance, plain and then upgraded, against its text and the rules of the statuses it names.</summary>
    /// <param name="hostile">Whether the statuses that it puts on targets land on enemies.</param>
    public void Check(ContentReport report, bool hostile)
    {
        CheckValues(report, hostile);
        UpgradeSpell();
        CheckValues(report, hostile);
    }

    private void CheckValues(ContentReport report, bool hostile)
    {
        Show.CheckText(report, descriptionKey, descriptionValues);
        foreach (var (_, status, onTarget) in descriptionValues)
        {
            if (status == null) continue;
            status.CheckAsGift(report);
            report.Require(status.IsDebuff() || !(hostile && onTarget),
                $"its {status.statusType} would help the enemy: mind the sign");
        }
    }
}
