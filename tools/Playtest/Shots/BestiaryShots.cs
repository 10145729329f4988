namespace Vantorquay.Playtest;

/// <summary>Each tier of enemies on the board, and the minions.</summary>
public sealed class BestiaryShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var bestiary = Content.One<BestiaryDef>();
        var minions = bestiary.bossesAndMinionsForLoad.FindAll(enemy => enemy.enemyType == eEnemyType.eMinion);
        foreach (var (index, group) in bestiary.enemySpawnDatas.Select(tier => tier.enemyPrefabs).Append(minions).Index())
        {
            game.OpenFight(new FightSetUp { heroes = ["warrior"], enemies = [.. group.Select(enemy => enemy.id)] });
            // The hero goes first, so that nobody has moved or gone off yet.
            SpawnManager.instance.playerIniativeRange = new IntRange(99, 99);
            SpawnManager.instance.enemyRollRequirement = int.MaxValue;
            game.WaitForHero();
            game.StepSeconds(0.5f);
            save(group == minions ? "bestiary-minions" : $"bestiary-tier-{index + 1}");
        }
    }
}
