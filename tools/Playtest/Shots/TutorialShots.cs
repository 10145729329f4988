namespace Vantorquay.Playtest;

/// <summary>Every lesson card of a first run as it wipes in, read by a careful bot with mouse and keyboard.</summary>
public sealed class TutorialShots : IShots
{
    public void Take(GameDriver game, Action<string> save) => TakeFirstRun(game, save, usesPad: false);

    public static void TakeFirstRun(GameDriver game, Action<string> save, bool usesPad)
    {
        var outcome = new FirstRunTrial(game, new BotStyle(usesPad: usesPad), seed: 1)
        {
            onCard = card => save($"tutorial-{(usesPad ? "pad-" : "")}{card.myObjective!.objectiveId}"),
        }.Play();
        if (!outcome.won)
            throw new PlaytestException("The first fight of a first run was lost.");
    }
}

/// <summary>The same first run on a pad, whose cards name its buttons and sticks.</summary>
public sealed class TutorialPadShots : IShots
{
    public void Take(GameDriver game, Action<string> save) => TutorialShots.TakeFirstRun(game, save, usesPad: true);
}
