namespace Vantorquay.Playtest;

/// <summary>Every lesson card of a first run as it wipes in, read by a careful bot, and the same way on a pad.</summary>
public sealed class TutorialShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var outcome = new FirstRunTrial(game, new BotStyle(), seed: 1)
        {
            onCard = card => save($"tutorial-{card.myObjective!.objectiveId}"),
        }.Play();
        if (!outcome.won)
            throw new PlaytestException("The first fight of a first run was lost.");
    }
}
