/*
 * Listens to the scene's shared control events from creation to destruction and answers highlights
 * and presses with sounds, so the controls carry no audio code themselves.
 */
namespace Vantorquay.Game.Hud;

/// <summary>Gives every control in the scene its hover and click sounds.</summary>
public sealed class UIAudioAdder : Component
{
    protected override void OnCreate()
    {
        var events = UiEvents.Ensure();
        events.controlHighlighted += OnHoverClickAudio;
        events.controlPressed += PlayClickAudio;
    }

    protected override void OnDestroy()
    {
        // The null check lets teardown pass when the events object has gone first.
        UiEvents.instance?.controlHighlighted -= OnHoverClickAudio;
        UiEvents.instance?.controlPressed -= PlayClickAudio;
    }

    private static void OnHoverClickAudio(Selectable control) => MasterAudioController.instance?.PlayUIHover();

    private static void PlayClickAudio(Selectable control) => MasterAudioController.instance?.PlayUIClick();
}
