namespace Vantorquay.Game.Slots;

/// <summary>A designer's values for one relic.</summary>
public abstract class BaseRelicDef : Definition
{
    /// <summary>What saves know the relic by; never reuse or change one.</summary>
    public int relicID;
    public eRelicDisplayType displayType;
    public string relicName;
    public string? relicDescription;
    public Sprite relicSprite;
    public Color relicColor = Color.white;

    public abstract BaseRelicInst GetInst();

    public override void Check(ContentReport report)
    {
        report.Require(relicID >= 0 && report.content.All<BaseRelicDef>().Count(other => other.relicID == relicID) == 1,
            $"the relicID {relicID} is negative or not unique");
        GetInst().CheckText(report);
    }
}

/// <summary>A relic's column in the codex.</summary>
public enum eRelicDisplayType
{
    eOffensive,
    eDefensive,
    eUtility,
}
