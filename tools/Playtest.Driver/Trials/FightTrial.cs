namespace Vantorquay.Playtest;

/// <summary>How a fight went. The same seed always gives the same outcome.</summary>
public sealed record FightOutcome(bool won, int rounds, long frames, string survivors);

/// <summary>One fight, played by a bot from its entrance to its rewards or its game over.</summary>
public static class FightTrial
{
    public static FightOutcome Play(GameDriver game, FightSetUp setUp, BotStyle style, int seed)
    {
        setUp.Enter(game);
        var fight = TurnManager.instance;
        // Mashing can also leave by way of the settings.
        new Bot(game, style, seed).PlayUntil(() => fight.isDestroyed || game.platform.hasQuit
            || ScratchTicketPopup.instance.currentTicket is not null || GameOverUI.instance.isShown);

        var survivors = fight.GetAliveTurnOrder().Select(entity => $"{entity.sceneObject.name} {entity.health.currentHealth}");
        var won = fight.GetCharacterEntities().Count > 0 && fight.IsCombatOver();
        return new FightOutcome(won, fight.roundOfLastTurn + 1, Clock.frame, string.Join(", ", survivors));
    }
}
