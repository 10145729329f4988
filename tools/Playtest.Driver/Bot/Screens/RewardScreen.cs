/*
 * Makes one level-up choice per call, on the first sheet found in level-up mode, and ventures
 * forward only when no sheet is in that mode.
 */
namespace Vantorquay.Playtest;

/// <summary>After a won fight: spends the level-ups and moves on.</summary>
public sealed class RewardScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Room;
    public bool isShown => RewardScreenUI.instance?.ventureForwardButton.button.activeInHierarchy == true;

    public bool Play(Bot bot)
    {
        var rewards = RewardScreenUI.instance;
        if (rewards.partyUI.Find(sheet => sheet.InLevelUpMode()) is not { } sheet)
            return bot.TryPress(rewards.ventureForwardButton.button);

        var choices = sheet.sceneObject.SelfAndDescendants().OfType<Button>().Where(button => button.isUsable && IsLevelUp(button));
        return bot.TryPress(bot.Choose(choices, Worth));
    }

    /// <summary>
    /// Choices are recognised by the names of their scene objects, so renaming those buttons would
    /// hide them from the bot.
    /// </summary>
    private static bool IsLevelUp(Button button) => button.name == "Upgrade" || button.name.StartsWith("Level up");

    /// <summary>
    /// The stat is read from the end of the button's name: one ending in eBonusMove is worth 0,
    /// while "Upgrade" is worth 1.
    /// </summary>
    private static float Worth(Button choice) =>
        choice.name.EndsWith(nameof(eBonusStatTypes.eBonusRange)) || choice.name.EndsWith(nameof(eBonusStatTypes.eBonusMove)) ? 0 : 1;
}
