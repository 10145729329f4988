namespace Vantorquay.Game.Presentation;

/// <summary>The places the party travels through, in fights and puppet shows alike. Saved by number.</summary>
public enum ePuppetShowEnvironments
{
    eTavern,
    eForest,
    eCave,
    eGraveMine,
    eIndustry,
    eNumSize,
}
