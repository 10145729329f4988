namespace Vantorquay.Playtest;

/// <summary>A rest at the campfire: heals for a hurt party, more maximum health for a hale one, then on.</summary>
public sealed class CampfireScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Room;
    public bool isShown => CampfireManager.instance?.campfirePanel.IsActive() == true;

    public bool Play(Bot bot)
    {
        if (BaseUIPanel.GB_isAnimating)
            return false;
        var campfire = CampfireManager.instance;
        var hurt = 1 - PartyInfoHolder.instance.GetAveragePartyHealth();
        var rest = bot.Choose(
            new[] { campfire.campfireHealButton, campfire.campfireBoostButton }.Where(choice => choice.isUsable),
            choice => choice == campfire.campfireHealButton ? 4 * hurt : 0.5f);
        return bot.TryPress(rest) || bot.TryPress(campfire.ventureButton.button);
    }
}
