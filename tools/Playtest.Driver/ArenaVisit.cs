namespace Vantorquay.Playtest;

/// <summary>Goes from one arena to the next without playing the fights out.</summary>
public static class ArenaVisit
{
    public static void OpenArena(this GameDriver game, ePuppetShowEnvironments theme, int index) =>
        game.OpenFight(new FightSetUp { arena = (theme, index), level = 1 });

    /// <summary>Drops whatever run there is, and enters this fight from the main menu.</summary>
    public static void OpenFight(this GameDriver game, FightSetUp setUp)
    {
        SaveManager.instance.ClearGameplayData();
        game.Restart(orderly: false);
        setUp.Enter(game);
    }

    /// <summary>Runs on until a hero's turn waits for the player, and answers that hero.</summary>
    public static Character WaitForHero(this GameDriver game)
    {
        game.WaitUntil(() => TurnManager.instance.GetActiveEntity()?.turnHandler is PlayerTurnHandler { isChoosing: true }, 180);
        return (Character)TurnManager.instance.GetActiveEntity();
    }

    /// <summary>
    /// Puts two enemies one behind the other, as the camera sees them, on the free tiles nearest the hero's front, and
    /// packs the rest around them, up to four more.
    /// </summary>
    public static (Enemy front, Enemy behind) PackEnemiesNear(Entity hero)
    {
        var grid = NavGrid.instance;
        var step = AwayFromCamera();
        var middle = grid.grid.Cast<Node>()
            .Where(node => node.isFree && grid.NodeFromWorldPoint(node.worldPosition + step) is { isFree: true })
            .MinBy(node => Vector3.Distance(node.worldPosition, hero.position + step))
            ?? throw new PlaytestException($"No room for a crowd near {hero.GetEntityName(false)}.");
        var across = Vector3.Cross(Vector3.UnitY, step);
        var enemies = new Queue<Enemy>(TurnManager.instance.GetEnemyEntities().Cast<Enemy>());
        var placed = new List<Enemy>();
        foreach (var place in (ReadOnlySpan<Vector3>)[Vector3.Zero, step, across, step + across, -across, step - across])
        {
            var node = grid.NodeFromWorldPoint(middle.worldPosition + place);
            if (node.isFree && enemies.TryDequeue(out var enemy))
            {
                enemy.locomotion.Warp(node.worldPosition);
                placed.Add(enemy);
            }
        }
        return (placed[0], placed[1]);
    }

    /// <summary>Puts the last enemy on the tile between the hero and the camera, when that tile is free.</summary>
    public static void PutEnemyBefore(Entity hero)
    {
        if (NavGrid.instance.NodeFromWorldPoint(hero.position - AwayFromCamera()) is { isFree: true } node)
            TurnManager.instance.GetEnemyEntities()[^1].locomotion.Warp(node.worldPosition);
    }

    // One tile straight away from the camera, along the grid's nearer axis.
    static Vector3 AwayFromCamera()
    {
        var away = GamePlayCamera.instance.camTransform.forward with { Y = 0 };
        return MathF.Abs(away.X) > MathF.Abs(away.Z) ? new(MathF.Sign(away.X), 0, 0) : new(0, 0, MathF.Sign(away.Z));
    }
}
