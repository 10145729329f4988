namespace Vantorquay.Game.Hud;

/// <summary>The scene's confirm-or-cancel dialog. It pauses the game, and answers once per opening.</summary>
public class MessagePopupUI : Component, ISingleton
{
    public const string ConfirmKey = "VQK_GGUI_MESSAGE_CONFIRM";
    public const string CancelKey = "VQK_GGUI_MESSAGE_CANCEL";

    public bool pauseOnOpen = true;

    private DefaultUIPanel messagePanel;
    private Label descriptionText;
    private Label confirmText;
    private Label cancelText;
    private OnEventInt? onMessageResult;
    private bool awaitsAnswer;
    private bool hasPaused;

    public enum eMessageResult { eConfirm, eCancel }

    public static MessagePopupUI Build(Widget parent) => Build(parent, new MessagePopupUI());

    /// <summary>Open, or still closing.</summary>
    public bool IsActive() => messagePanel.IsActive();

    /// <summary>Lays out a dialog of some kind, with what the kind adds between its question and its buttons.</summary>
    protected static T Build<T>(Widget parent, T popup)
        where T : MessagePopupUI
    {
        popup.messagePanel = Theme.Dialog(parent, typeof(T).Name, 500, spacing: 24);
        parent.Add(popup);
        var panel = popup.messagePanel.widget;
        popup.descriptionText = Theme.Paragraph(panel, size: Theme.HeadingText, align: Align.Center);
        popup.BuildDetails(panel);

        var buttons = Theme.Row(panel, 16);
        popup.cancelText = Theme.Button(buttons, CancelKey, popup.CancelButton).Named("MessageCancel").label;
        var confirm = Theme.PrimaryButton(buttons, ConfirmKey, popup.ConfirmButton).Named("MessageConfirm");
        popup.confirmText = confirm.label;
        // Every question here was asked by the player a moment ago, so Enter answers yes, as the pad's A does; Escape says no.
        panel.Add(new ControllerUIFocus { initialFocus = confirm, keyboardDefault = true });
        return popup;
    }

    /// <summary>Asks a question, unless one is being asked already. The callback gets an <see cref="eMessageResult"/>.</summary>
    public virtual void CreateMessagePopup(string mainText, OnEventInt resultCallback, string confirm = ConfirmKey, string cancel = CancelKey)
    {
        if (IsActive())
            return;
        descriptionText.text = LocManager.GetLocText(mainText);
        confirmText.text = LocManager.GetLocText(confirm);
        cancelText.text = LocManager.GetLocText(cancel);
        (onMessageResult, awaitsAnswer) = (resultCallback, true);
        messagePanel.UnhidePanel();
        MasterAudioController.instance?.PlayUIPopupOpen();

        hasPaused = pauseOnOpen && PauseManager.instance is { isPaused: false };
        if (hasPaused)
            PauseManager.instance.SetPaused(true);
    }

    public void ConfirmButton() => Answer(eMessageResult.eConfirm);

    public void CancelButton() => Answer(eMessageResult.eCancel);

    public void CloseMessagePopup()
    {
        awaitsAnswer = false;
        messagePanel.HidePanel();
        MasterAudioController.instance?.PlayUIPopupClose();
        if (hasPaused)
            PauseManager.instance?.SetPaused(false);
        hasPaused = false;
    }

    // The button that asked the question may be the one that cancels, so the opening press does not count.
    protected override void Update()
    {
        if (sceneObject.world.State<UiControls>().cancel && !messagePanel.isAnimating)
            CancelButton();
    }

    /// <summary>Adds to the dialog of a kind, under its question.</summary>
    protected virtual void BuildDetails(Widget panel) { }

    private void Answer(eMessageResult result)
    {
        if (!awaitsAnswer)
            return;
        awaitsAnswer = false;
        onMessageResult?.Invoke((int)result);
        CloseMessagePopup();
    }
}
