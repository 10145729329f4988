namespace Vantorquay.Game.Shell;

/// <summary>A lesson that ends when something on stage raises one of its events: the shop's purchase, the fate card taken.</summary>
/// <typeparam name="T">The object that raises them.</typeparam>
public abstract class EventTutorialObjective<T> : BaseTutorialObjective where T : class
{
    private T? watched;

    /// <summary>The object on stage now, if there is one.</summary>
    protected abstract T? source { get; }

    /// <summary>Gives each event that ends the lesson to <paramref name="change"/> and keeps what it returns.</summary>
    protected abstract void Hook(T raiser, Func<OnEvent?, OnEvent?> change);

    protected override void Watch()
    {
        watched = source;
        if (watched is not null)
            Hook(watched, events => events + MarkCompleted);
    }

    protected override void Unwatch()
    {
        if (watched is not null)
            Hook(watched, events => events - MarkCompleted);
        watched = null;
    }
}
