namespace Vantorquay.Engine.Stage;

/// <summary>A point of light that brightens lit things within its range.</summary>
public sealed class Light : Component
{
    public Color color = Color.white;
    public float range = 3;
    public float intensity = 1;

    /// <summary>The share of its intensity by which a flame wavers.</summary>
    public float flicker;

    protected override void OnEnable() => Lighting.current.lights.Add(this);

    protected override void OnDisable() => Lighting.current.lights.Remove(this);
}
