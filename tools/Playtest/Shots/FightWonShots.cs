namespace Vantorquay.Playtest;

/// <summary>A hero who fells the last enemy with the turn still in hand, and the line that tells them how to win.</summary>
public sealed class FightWonShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        new FightSetUp { heroes = ["warrior", "archer"] }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance.acceptsInput, 120);
        var turns = TurnManager.instance;
        turns.enemyWaveSpawns = [];
        turns.WipeEncounter();
        game.StepSeconds(1.5f);
        save("hud-fight-won");
    }
}
