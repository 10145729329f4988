namespace Vantorquay.Playtest;

/// <summary>Watches a game for what must never happen, and ends the playtest when it does.</summary>
public sealed class Referee(GameDriver game)
{
    private const int FramesBetweenLooks = 20;
    private const int LooksBetweenReadings = 3;
    private const float PatienceSeconds = 60;
    private const int MostRounds = 150;

    private object? progress;
    private float idleSeconds;
    private int frames;

    // The fight being watched and the round it was first seen in: a saved fight goes on counting from its own round.
    private (TurnManager fight, int round)? firstSeen;

    public void Watch()
    {
        if (++frames % FramesBetweenLooks != 0)
            return;
        WatchProgress();
        if (TurnManager.instance is { combatStarted: true } fight)
            WatchBoard(fight);
        if (frames % (FramesBetweenLooks * LooksBetweenReadings) == 0 && game.TextFaults().FirstOrDefault() is { } fault)
            throw new PlaytestException(fault);
    }

    private void WatchProgress()
    {
        var (fight, party) = (TurnManager.instance, PartyInfoHolder.instance);
        var now = (SceneLoader.instance, MapHolder.instance?.currentDepth, party?.characters.Count, party?.currentGold,
            ScratchTicketPopup.instance?.GetTicketCount(), fight?.currentRounds, fight?.actingEntity,
            fight?.TurnOrder.Sum(entity => (long)entity.health.currentHealth), PlayerAbilityUI.instance?.GetUnusedAbilites());
        idleSeconds = now.Equals(progress) ? idleSeconds + FramesBetweenLooks * game.frameSeconds : 0;
        progress = now;
        if (idleSeconds > PatienceSeconds)
        {
            var turn = fight?.actingEntity is { } actor ? $" It is {actor.sceneObject.name}'s turn ({actor.turnHandler.turnState})." : "";
            throw new PlaytestException($"Nothing has happened for a minute.{turn} {game.Describe()}");
        }
    }

    private void WatchBoard(TurnManager fight)
    {
        if (firstSeen?.fight != fight)
            firstSeen = (fight, fight.currentRounds);
        if (fight.currentRounds - firstSeen.Value.round > MostRounds)
            throw new PlaytestException($"The fight is not over after {MostRounds} rounds.");

        // Those who lie waiting to revive, and a slain boss, are still in the order and keep their tiles.
        var fighters = fight.GetEntitiesInCombatNoDuplicates();
        if (fight.bossDied || fighters.Exists(entity => entity.locomotion.isPathing))
            return;
        foreach (var tile in fighters.GroupBy(entity => entity.GetMyNode()))
        {
            if (tile.Count() > 1 || !tile.Key.occupied || !tile.Key.walkable)
                throw new PlaytestException($"{string.Join(" and ", tile.Select(entity => entity.sceneObject.name))} on {tile.Key}");
        }

        // A summoned enemy stands on its tile for a moment before it joins the order.
        foreach (var tile in NavGrid.instance.grid)
        {
            if (tile.occupied && GridVisualizer.instance.GetCurrentEntityAtNode(tile) is null)
                throw new PlaytestException($"Nobody stands on {tile}");
        }
    }
}
