/*
 * Keeps the list of pausable components and passes each change of the pause on to them. Components
 * add themselves on start and remove themselves when destroyed.
 */
namespace Vantorquay.Game.Core;

/// <summary>Pauses a scene without stopping time: each registered component holds its own motion.</summary>
public sealed class PauseManager : Component, ISingleton
{
    private readonly List<PausableBehavior> pausables = [];

    public bool isPaused { get; private set; }

    public void SetPaused(bool val)
    {
        isPaused = val;
        // Counting by index tolerates a component being added during OnPause, where foreach would
        // throw.
        for (var i = 0; i < pausables.Count; i++)
            pausables[i].OnPause(isPaused);
    }

    public void TogglePaused() => SetPaused(!isPaused);

    public bool GetIsPaused() => isPaused;

    public void AddPauseableBehavior(PausableBehavior pausable)
    {
        pausables.Add(pausable);
        // A component that joins during a pause starts out paused.
        pausable.SetIsPaused(isPaused);
    }

    public void RemovePauseableBehavior(PausableBehavior pausable) => pausables.Remove(pausable);
}
