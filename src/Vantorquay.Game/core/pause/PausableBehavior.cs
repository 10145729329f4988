namespace Vantorquay.Game.Core;

/// <summary>A component that is told when the game pauses. Overrides of the start and destroy hooks must call the base.</summary>
public abstract class PausableBehavior : Component
{
    public bool isPaused;
    /// <summary>Never paused by a later pause; one already under way still holds it.</summary>
    public bool disablePause;

    protected override void OnStart() => PauseManager.instance?.AddPauseableBehavior(this);

    public virtual void OnPause(bool val) => SetIsPaused(val);

    protected override void OnDestroy() => PauseManager.instance?.RemovePauseableBehavior(this);

    public void SetIsPaused(bool val) => isPaused = val && !disablePause;

    /// <summary>Opts out of later pauses; a pause already under way still holds the component until the next change.</summary>
    public void DisablePause() => disablePause = true;
}
