namespace Vantorquay.Playtest;

/// <summary>A hero who fells the last enemy with the turn still in hand, and the line that tells them how to win.</summary>
public sealed class FightWonShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        new FightSetUp { heroes = ["warrior", "archer"] }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance.acceptsInput, 120);
        var shards = SoulShardManager.instance!;
        (shards.lockSoulShards, shards.actualSoulShardChance) = (false, 100);
        var turns = TurnManager.instance;
        turns.enemyWaveSpawns = [];
        turns.WipeEncounter();
        game.StepSeconds(1.5f);

        // The longest form of the line: a shard to fetch, and the cost of the walk the pointer is on.
        var hero = PlayerAbilityUI.instance.currentCharacter!;
        game.MovePointer(Camera.main.WorldToScreenPoint(hero.position + new Vector3(1, 0, 2)).AsVector2());
        game.StepSeconds(0.7f);
        save("hud-fight-won-shard");

        shards.RemoveActiveSoulShards();
        game.MovePointer(Vector2.Zero);
        game.StepSeconds(0.7f);
        save("hud-fight-won");
    }
}
