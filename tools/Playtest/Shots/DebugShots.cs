namespace Vantorquay.Playtest;

/// <summary>The designers' tools: the hidden debug panel and the balancing sheet.</summary>
public sealed class DebugShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.StrikeDebugChord();
        game.StepSeconds(0.2f);
        save("debug-panel");

        new BalancingSheetRoute().Follow(game);
        game.StepSeconds(0.6f);
        save("balancing-sheet");
    }
}
