namespace Vantorquay.Game.Shell;

/// <summary>How one achievement looks and what it asks for. Which play counts towards it is the game's own rule.</summary>
public sealed class AchievementDef : Definition
{
    public eAchievement achievement;
    public string achievementName = "";

    /// <summary>Says what the achievement really tests, in the player's words.</summary>
    public string achievementDesc = "";

    /// <summary>What the platform's game services call this achievement.</summary>
    public string androidID = "";

    /// <summary>The hero that the card names as unlocked by this achievement; the end of the list names none.</summary>
    public eCharacter unlockedCharacter = eCharacter.eCharTypeSize;

    public Sprite achievementIcon;
    public Color iconColor = Color.white;

    /// <summary>What a counter must reach, or how many entries a collection must hold. The roster always needs every hero.</summary>
    public int requiredAmount;

    public bool isCounted =>
        AchievementManager.IsCounter(achievement) || (AchievementManager.IsCollection(achievement) && achievement != eAchievement.eCharacterCodex);

    public override void Check(ContentReport report)
    {
        report.Require(!isCounted || requiredAmount > 0, $"{achievement} needs a requiredAmount above 0");
        report.Require(androidID != "", $"{achievement} needs the androidID of the game services");
    }
}
