namespace Vantorquay.Playtest;

/// <summary>Short ways from the main menu to the party's screens.</summary>
public static class PartyScenes
{
    extension(GameDriver game)
    {
        /// <summary>Starts a run and stops at its first recruit ticket.</summary>
        public GameDriver OpenFirstTicket()
        {
            game.Click("NewRun");
            game.WaitForScene(eScenes.eMap);
            game.Click(MapHolder.instance.validSelections[0].button);
            game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);
            return game;
        }

        /// <summary>Starts a run and recruits its first party.</summary>
        public GameDriver FormParty()
        {
            game.OpenFirstTicket().FinishTickets();
            game.StepSeconds(0.5f);
            return game;
        }

        /// <summary>Goes from the map into a fight, and waits for it to begin.</summary>
        public void StageFight()
        {
            MapHolder.instance.HideMap();
            SceneLoader.instance.LoadEncounterScene();
            game.WaitForScene(eScenes.eGameplay);
            game.WaitUntil(() => SlotMachine.instance.IsSlotMachineActive(), 90);
        }

        /// <summary>Slays every enemy, and plays on to the reward ticket.</summary>
        public void WinStagedFight()
        {
            TurnManager.instance.WipeEncounter();
            new Bot(game, new BotStyle(), seed: 1).PlayUntil(() => ScratchTicketPopup.instance.currentTicket is not null);
        }

        /// <summary>Ends a run that got as far as the great evil, and opens its score.</summary>
        /// <param name="keys">How many bonus-objective keys the party holds.</param>
        public void EndRun(int keys, bool defeatedGreatEvil)
        {
            var party = PartyInfoHolder.instance;
            foreach (var key in Enum.GetValues<eBonusMapObjectives>().Take(keys))
                party.AddBonusUnlock(key);
            GlobalRunData.instance.runData = GlobalRunData.instance.runData with
            {
                totalEnemiesSlain = 61,
                totalGold = 84,
                totalSoulGems = 14,
                totalDeath = 2,
                attemptedGreatEvil = keys >= party.requiredBonusObjectives,
                defeatedGreatEvil = defeatedGreatEvil,
            };
            SceneLoader.instance.LoadCompletedRunScene();
            game.WaitForScene(eScenes.eCompletedRun);
        }
    }
}
