namespace Vantorquay.Game.Battlefield;

/// <summary>The fog and ambient light of one theme.</summary>
public sealed class EnviroLighting
{
    public float fogDensity = 0.07f;
    public Color ambientColor;
}

/// <summary>The lighting of every theme, and of the boss arenas.</summary>
public sealed class EnviromentLighting
{
    public EnviroLighting tavern, forest, cave, gravemine, industry, boss;

    /// <summary>No theme changes nothing.</summary>
    public void SetLighting(ePuppetShowEnvironments theme) => SetLighting(theme switch
    {
        ePuppetShowEnvironments.eTavern => tavern,
        ePuppetShowEnvironments.eForest => forest,
        ePuppetShowEnvironments.eCave => cave,
        ePuppetShowEnvironments.eGraveMine => gravemine,
        ePuppetShowEnvironments.eIndustry => industry,
        _ => null,
    });

    public void SetBossLighting() => SetLighting(boss);

    private static void SetLighting(EnviroLighting? lighting)
    {
        if (lighting is not null)
            (Lighting.current.fogDensity, Lighting.current.ambient) = (lighting.fogDensity, lighting.ambientColor);
    }
}
