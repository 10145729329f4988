namespace Vantorquay.Playtest;

/// <summary>A pop-up that asks whether the player is sure, or would trade soul shards. The bot is, unless it got there by mashing in the settings.</summary>
public sealed class MessageScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Message;
    public bool isShown => MessagePopupUI.instance?.IsActive() == true || SoulShardConfirmPopup.instance?.IsActive() == true;

    public bool Play(Bot bot)
    {
        if (BaseUIPanel.GB_isAnimating)
            return false;
        var declines = SettingsMenu.instance.IsActive() || (!bot.isCareful && bot.Sometimes(0.1f));
        return bot.TryPress(bot.game.Find(declines ? "MessageCancel" : "MessageConfirm") as Selectable);
    }
}
