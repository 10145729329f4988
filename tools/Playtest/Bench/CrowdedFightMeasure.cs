namespace Vantorquay.Playtest;

/// <summary>Times the game's own work, and its enemies' planning, in a fight of sixteen in which every spin is a jackpot.</summary>
public sealed class CrowdedFightMeasure : IMeasure
{
    private const int EnemiesPerHero = 3;
    private const int Rounds = 3;
    private const int Unkillable = 9999;

    public void Measure(Studio studio, Report report)
    {
        using var game = GameDriver.AtMainMenu();
        var fight = EnterCrowdedFight(game);
        game.stepping += () => PartyInfoHolder.instance.ModifyCurrentJackpotFill(Unkillable);

        var (logic, planning) = (new Timings(), new Timings());
        var warmingUp = true;
        Entity? plannedFor = null;
        game.stepping += logic.Start;
        game.stepped += () =>
        {
            studio.Compose(game.world);
            logic.Stop();
            if (!warmingUp && fight.actingEntity != plannedFor && (plannedFor = fight.actingEntity) is Enemy enemy)
                TimePlans(enemy, planning);
        };
        // Made after the timing is hooked up, so that its referee's checks come after the frame has been timed.
        var bot = new Bot(game, new BotStyle(), seed: 1);
        // The first round is played and drawn unmeasured, while the runtime is still compiling the game's code and the drawing's.
        bot.PlayUntil(() => fight.currentRounds > 0);
        warmingUp = false;
        logic.Clear();
        bot.PlayUntil(() => fight.currentRounds > Rounds);
        report.Set("logicMs", logic.Percentile(99));
        report.Set("planMs", planning.Percentile(99));
    }

    private static TurnManager EnterCrowdedFight(GameDriver game)
    {
        var enemies = Content.One<BestiaryDef>().GetAllEnemies().Where(enemy => enemy.enemyType == eEnemyType.eEnemy).TakeLast(EnemiesPerHero);
        var heroes = Content.One<MasterCharacterDef>().availableCharacters.Take(PartyInfoHolder.MaxPartySize);
        new FightSetUp { heroes = [.. heroes.Select(hero => hero.id)], enemies = [.. enemies.Select(enemy => enemy.id)] }.Enter(game);

        var fight = TurnManager.instance;
        game.WaitUntil(() => fight.combatStarted, seconds: 120);
        fight.TurnOrder.ForEach(entity => entity.health.Restore(Unkillable, Unkillable, 0));
        return fight;
    }

    private static void TimePlans(Enemy enemy, Timings timings)
    {
        foreach (var behaviour in enemy.GetTurnHandler().behaviours)
        {
            timings.Start();
            behaviour.GetTurnData();
            timings.Stop();
        }
    }
}
