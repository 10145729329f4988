/*
 * Lets the spawn run until a chance of 0.005 comes up, then presses soft skip; once
 * skipThroughSpawn is set, the screen no longer counts as shown.
 */
namespace Vantorquay.Playtest;

/// <summary>The fighters' entrance, which an impatient player skips.</summary>
public sealed class ArrivalsScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Scene;
    public bool isShown => SpawnManager.instance is { isInSpawn: true, skipThroughSpawn: false };

    public bool Play(Bot bot)
    {
        if (!bot.Sometimes(0.005f))
            return false;
        bot.hands.Do(InputActions.SoftSkip);
        return true;
    }
}
