namespace Vantorquay.Game.Hud;

/// <summary>The usual question to the player: confirm, and something is done; cancel, and nothing is.</summary>
public static class Confirmation
{
    public static void Ask(string questionKey, OnEvent onConfirm) => MessagePopupUI.instance.CreateMessagePopup(questionKey, result =>
    {
        if (result == (int)MessagePopupUI.eMessageResult.eConfirm)
            onConfirm();
    });
}
