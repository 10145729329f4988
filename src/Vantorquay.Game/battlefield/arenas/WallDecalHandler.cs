namespace Vantorquay.Game.Battlefield;

/// <summary>Shows a random share of its children, so that an arena is dressed a little differently each time.</summary>
public sealed class WallDecalHandler : Component
{
    public float fillAmount;

    protected override void OnStart()
    {
        var decals = sceneObject.children;
        foreach (var decal in decals)
            decal.SetActive(false);
        for (var picks = Math.Max(1, Maths.Round(fillAmount * decals.Count)); picks > 0; picks--)
            Rng.looks.Pick(decals)?.SetActive(true);
    }
}
