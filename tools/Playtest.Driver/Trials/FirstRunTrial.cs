namespace Vantorquay.Playtest;

/// <summary>What a new player met on the way through a first fight.</summary>
/// <param name="lessons">The lessons whose cards were read, in order.</param>
public sealed record FirstRunOutcome(bool won, List<string> lessons);

/// <summary>
/// A new player's first run, from an empty data folder: the bot reads every card as it comes, does what the camera's
/// cards ask with the keys that they name, and plays on until its first fight is over.
/// </summary>
public sealed class FirstRunTrial(GameDriver game, BotStyle style, int seed)
{
    /// <summary>Called as each card is read, once it has wiped in.</summary>
    public Action<TutorialObjectiveUI>? onCard { get; init; }

    private static bool isLost => GameOverUI.instance is { isShown: true };
    private static bool isWon => ScratchTicketPopup.instance?.currentTicket is RewardScratchTicket;

    public FirstRunOutcome Play()
    {
        var bot = new Bot(game, style, seed);
        var lessons = new List<string>();
        bot.Screen<TutorialScreen>().reading += card =>
        {
            lessons.Add(card.myObjective!.objectiveId);
            onCard?.Invoke(card);
        };
        game.Click("NewRun");
        bot.PlayUntil(() => isLost || isWon);
        // The reward ticket's own lesson, the last of the way.
        bot.PlayUntil(() => isLost || lessons.Contains("scratchRewardTicket"));
        return new FirstRunOutcome(isWon, lessons);
    }
}
