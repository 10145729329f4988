namespace Vantorquay.Game.Presentation;

/// <summary>The shade in the corners of the view, and the redder one that closes in while the enemy acts.</summary>
public sealed class PostProcessingHandler : Component, ISingleton
{
    public float vignetteTransitionDuration;
    public float vignetteValue;

    private Vignette vignette;
    private bool vignetteState;

    public void ToggleVignette(bool val) => vignetteState = val;

    // Starts shown and switched off, so that every fight opens with the shade lifting.
    protected override void OnCreate()
    {
        sceneObject.Add(new Vignette().Tuned("house"));
        vignette = sceneObject.Add(new Vignette { intensity = vignetteValue }.Tuned("enemy-turn"));
    }

    protected override void Update() => vignette.intensity = Maths.MoveTowards(
        vignette.intensity, vignetteState ? vignetteValue : 0, vignetteValue * Clock.deltaTime / vignetteTransitionDuration);
}
