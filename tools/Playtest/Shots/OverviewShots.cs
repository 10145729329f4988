namespace Vantorquay.Playtest;

/// <summary>The score at the end of a run: a win over the great evil that unlocks a level, and a run with too few keys.</summary>
public sealed class OverviewShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        PartyInfoHolder.instance.AddNewPartyFromRecruitTicket();
        game.FinishTickets();
        PartyInfoHolder.instance.characters[1].currentLevel = 4;
        game.EndRun(keys: 4, defeatedGreatEvil: true);
        game.StepSeconds(3);
        save("overview-counting");
        game.WaitUntil(() => CompleteRunOverview.instance.isTallied, seconds: 60);
        game.StepSeconds(1);
        save("overview-won");
        CompleteRunOverview.instance.ScorePosted_Callback();
        save("overview-score-posted");

        game.Click(CompleteRunOverview.instance.returnButton.button);
        game.WaitForScene(eScenes.eMainMenu);
        game.StepSeconds(1.5f);
        save("overview-menu-ascension");

        game.FormParty();
        game.EndRun(keys: 2, defeatedGreatEvil: false);
        game.WaitUntil(() => CompleteRunOverview.instance.isTallied, seconds: 60);
        game.StepSeconds(1);
        save("overview-no-keys");
    }
}
