namespace Vantorquay.Playtest;

/// <summary>The fate deck as the codex lists it, laid in a panel over the main menu until the codex has a place for it.</summary>
public sealed class FateCodexShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        var canvas = new Canvas("Codex", 50);
        Theme.Dimmer(canvas);
        var viewer = FateDeckViewer.Build(new Widget("Page", Theme.Panel(canvas).At(Anchor.Center, 0, 0, 1180, 660)).Fill(20));
        game.StepSeconds(0.5f);
        save("fate-codex-blood");

        game.Click(viewer.goldPanelButton);
        game.Click(viewer.statToggle);
        game.Click(viewer.statusToggle);
        game.Hover(viewer.fateCardHolder.children.OfType<Widget>().First());
        game.StepSeconds(0.5f);
        save("fate-codex-gold");
    }
}
