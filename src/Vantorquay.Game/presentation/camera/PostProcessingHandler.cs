namespace Vantorquay.Game.Presentation;

/// <summary>The red shade that closes in from the corners of the view while the enemy acts.</summary>
public sealed class PostProcessingHandler : Component, ISingleton
{
    public float vignetteTransitionDuration;
    public float vignetteValue;

    private Vignette vignette;
    private bool vignetteState;

    public void ToggleVignette(bool val) => vignetteState = val;

    // Starts shown and switched off, so that every fight opens with the shade lifting.
    protected override void OnCreate() => vignette = sceneObject.Add(new Vignette { intensity = vignetteValue }.Tuned("enemy-turn"));

    protected override void Update() => vignette.intensity = Maths.MoveTowards(
        vignette.intensity, vignetteState ? vignetteValue : 0, vignetteValue * Clock.deltaTime / vignetteTransitionDuration);
}
