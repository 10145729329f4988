/*
 * Moves relics in two steps spread over calls: with nothing selected, Play presses a relic in the
 * case, and once one is selected, Equip presses a slot for it. When no relic is wanted, the done
 * button is pressed instead.
 */
namespace Vantorquay.Playtest;

/// <summary>Carries found relics to free slots, and leaves behind those for which there is no room.</summary>
public sealed class RelicCaseScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.RelicCase;
    public bool isShown => EquipRelicUIController.instance is { isOpen: true };

    private static GlobalGameplayUI sidePanel => GlobalGameplayUI.instance;

    public bool Play(Bot bot)
    {
        if (BaseUIPanel.GB_isAnimating)
            return false;
        var relicCase = EquipRelicUIController.instance;
        // Weighs members by their number of empty slots; a null wearer means that nobody has one
        // free.
        var wearer = bot.Choose(PartyInfoHolder.instance.characters.Where(member => !member.HasFullRelicSlots()),
            member => member.relics.Count(relic => relic is null));
        if (relicCase.GetCurrentSelected() is not null)
            return Equip(wearer, bot);

        // With every slot taken, only a key is worth what it pushes out.
        var wanted = relicCase.relicSlots.Find(slot => slot.GetRelic() is { } relic
            && (wearer is not null || relic.IsSoulbound() || (!bot.isCareful && bot.Sometimes(0.3f))));
        return bot.TryPress(wanted?.button ?? bot.game.Find("VQK_RELIC_CASE_DONE") as Selectable);
    }

    private static bool Equip(CharacterStatsInst? wearer, Bot bot)
    {
        // The slots below are read from whichever member the panel is inspecting, so the wearer
        // has to be brought up first. Without a wearer, the member shown stays.
        if (wearer is not null && !sidePanel.IsInspectingCharacter(wearer))
            bot.hands.PointAt(sidePanel.GetDisplayOfPartyMember(wearer).button);
        var slots = sidePanel.GetInspectPanel().relicSlots.Where(slot => slot.acceptsRelic);
        // False sorts before true, so an empty slot is taken before one whose relic would be
        // replaced.
        return bot.TryPress(slots.MinBy(slot => slot.GetRelic() is not null)?.button);
    }
}
