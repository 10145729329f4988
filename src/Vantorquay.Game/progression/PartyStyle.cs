/*
 * Holds the look of the party's screens in one content definition, reached through its static
 * property.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The colours and pictures that the party's screens share.</summary>
public sealed class PartyStyle : Definition, ISoleDefinition
{
    public Color limelight;
    /// <summary>
    /// Limelight reads this once, when it is created, so a later change misses rays already
    /// turning.
    /// </summary>
    public float limelightDegreesPerSecond;
    public Color experienceColor;
    public Color healPreviewColor;
    public Color goldColor;
    public Color soulShardColor;
    public Dictionary<eBonusStatTypes, Sprite> statIcons = [];
    public Dictionary<eBonusStatTypes, string> statDescriptions = [];

    public static PartyStyle current => Content.One<PartyStyle>();
}
