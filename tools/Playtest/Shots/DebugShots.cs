namespace Vantorquay.Playtest;

/// <summary>The designers' tools: the hidden debug panel and the balancing sheet.</summary>
public sealed class DebugShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        void StrikeChord()
        {
            foreach (var key in VQK_DebugTools.instance!.keyChord)
                game.Hold(key);
            foreach (var key in VQK_DebugTools.instance.keyChord)
                game.Release(key);
        }

        StrikeChord();
        game.StepSeconds(0.2f);
        save("debug-panel");
        StrikeChord();

        new BalancingSheetRoute().Follow(game);
        game.StepSeconds(0.6f);
        save("balancing-sheet");
    }
}
