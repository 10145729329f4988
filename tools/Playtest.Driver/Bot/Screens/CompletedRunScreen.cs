namespace Vantorquay.Playtest;

/// <summary>The score at the end of a run: now and then hurried, read to the end, then left for the main menu.</summary>
public sealed class CompletedRunScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Scene;
    public bool isShown => CompleteRunOverview.instance is not null;

    public bool Play(Bot bot)
    {
        var overview = CompleteRunOverview.instance;
        if (overview.isTallied)
            return bot.TryPress(overview.returnButton.button);
        if (!bot.Sometimes(0.05f))
            return false;
        bot.hands.Do(InputActions.SoftSkip);
        return true;
    }
}
