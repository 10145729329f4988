namespace Vantorquay.Game.Presentation;

/// <summary>Names the buttons that turn the page and skip the show, on the device that is in the player's hand.</summary>
public sealed class StoryKeyHints : InputModeFollower
{
    public Label continueText;
    public Label skipText;

    protected override void ShowMode(bool gamepad)
    {
        continueText.text = LocManager.Format(gamepad ? "VQK_STORY_CONTINUE_PAD" : "VQK_STORY_CONTINUE", KeyOf(InputActions.SoftSkip));
        skipText.text = LocManager.Format("VQK_STORY_SKIP", KeyOf(InputActions.SkipClick));
    }

    protected override void OnCreate() => ActionMap.instance?.bindings.changed += Refresh;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ActionMap.instance?.bindings.changed -= Refresh;
    }

    private static string KeyOf(string action) => RT.getColorWrappedString(VQKInput.instance.GetActiveInputName(action), Theme.look.gold);

    private void Refresh() => ShowMode(VQKInput.isGamepadMode);
}
