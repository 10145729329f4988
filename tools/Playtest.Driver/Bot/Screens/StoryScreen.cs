namespace Vantorquay.Playtest;

/// <summary>A puppet show, hurried along line by line and now and then skipped.</summary>
public sealed class StoryScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Scene;
    public bool isShown => PuppetShowManager.instance is not null;

    public bool Play(Bot bot)
    {
        var show = PuppetShowManager.instance;
        if (!show.waitForInput && !bot.Sometimes(0.1f))
            return false;
        if (!bot.Sometimes(0.1f))
            bot.hands.Do(InputActions.SoftSkip);
        else if (bot.hands.isPad || !bot.TryPress(show.skipButton))
            bot.hands.Do(InputActions.SkipClick);
        return true;
    }
}
