namespace Vantorquay.Playtest;

/// <summary>The designers' tools: the hidden debug panel on the main menu and over a run's map, and the balancing sheet.</summary>
public sealed class DebugShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.StrikeDebugChord();
        game.StepSeconds(0.2f);
        save("debug-panel");
        game.StrikeDebugChord();

        game.FormParty();
        game.StrikeDebugChord();
        game.Click("VQK_DEBUG_SKIP_TILES");
        game.StepSeconds(0.2f);
        save("debug-panel-map");
        game.StrikeDebugChord();
        game.Restart();

        new BalancingSheetRoute().Follow(game);
        game.StepSeconds(0.6f);
        save("balancing-sheet");
    }
}
