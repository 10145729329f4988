namespace Vantorquay.Playtest;

/// <summary>
/// The lesson cards that come after a first fight, each where its feature starts it: the relic case, a new pass of the
/// map, the jackpot meter and the level-ups. The rooms' own shots show the cards of the campfire, the shop, the fate
/// cards and the soul shards.
/// </summary>
public sealed class TutorialLaterShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        // Cards that are not looked at are put away, by their crosses. A frame goes by first, for a new card to fold away
        // the older ones that it leaves no room for: a folded card's cross cannot be pressed.
        void PutAway(string? keep = null)
        {
            game.StepSeconds(1 / 60f);
            while (Others(keep).FirstOrDefault() is { } card)
                game.Click(card.widget.SelfAndDescendants().OfType<Button>().First(button => button.name == "Dismiss lesson"));
        }

        void Card(string lesson)
        {
            game.WaitUntil(() =>
            {
                PutAway(keep: lesson);
                return Shown().Contains(lesson);
            });
            game.StepSeconds(0.7f);
            save($"tutorial-{lesson}");
        }

        game.FormParty();
        var (popup, party) = (ScratchTicketPopup.instance, PartyInfoHolder.instance);
        popup.rewardScratchTicket.rewardOptions = [eScratchRewardTypes.eRelic, eScratchRewardTypes.eRelic, eScratchRewardTypes.eGold];
        popup.ShowRewardScratchTicketPopup(1, continueMap: false);
        game.ScratchAll();
        Card("equiptRelic");
        var found = EquipRelicUIController.instance.relicSlots.FindAll(slot => slot.GetRelic() is not null);
        game.PlaceRelic(found[0].myIndex, 0);
        Card("relicsWorn");
        game.ClickAndConfirm("VQK_RELIC_CASE_DONE");
        game.Click(popup.rewardScratchTicket.nextDoneButton);

        MapHolder.instance.mapBonusObjective.TriggerTutorialObjective();
        Card("mapBonusObjectives");

        party.characters.ForEach(member => member.currentXP = 90);
        party.ModifyCurrentJackpotFill(party.totalJackpotFillAmount);
        game.StageFight();
        Card("partyJackpotMeter");
        BaseTutorialObjective.Create<PlayerShieldObjective>(new SceneObject("Shields"), "partyShields").TriggerTutorialObjective();
        Card("partyShields");

        game.WinStagedFight();
        game.FinishTickets();
        Card("characterLevelUp");
    }

    private static IEnumerable<TutorialObjectiveUI> Cards() =>
        TutorialCanvas.instance?.activeDisplays.Where(card => card.sceneObject.active && card is { isHiding: false, isTucked: false }) ?? [];

    private static IEnumerable<string> Shown() => Cards().Select(card => card.myObjective!.objectiveId);

    private static IEnumerable<TutorialObjectiveUI> Others(string? keep) => Cards().Where(card => card.myObjective!.objectiveId != keep);
}
