namespace Vantorquay.Game.Hud;

/// <summary>The marker at the end of this round's portraits. A skull on it warns that the next round brings more enemies.</summary>
public sealed class TurnOrderLineBreak : TurnOrderSlider
{
    private Label roundCount;
    private Widget moreSpawnDisplay;

    public static TurnOrderLineBreak Build(Widget strip)
    {
        var plate = Theme.Panel(strip, "Round", Theme.look.velvetPanel with { radius = 8, borderWidth = 1.5f })
            .At(Anchor.Top, 0, 0, 60, TurnOrderDisplay.Size + 9).Hidden();
        Theme.Heading(plate, "VQK_HUD_ROUND", Theme.SmallText, Theme.look.gold).At(Anchor.Top, 0, -8);
        var skull = Theme.Icon(plate, "icons/skull", 26).At(Anchor.Bottom, 0, -19).Hidden();
        TooltipDisplay.On(skull, "VQK_HUD_MORE_ENEMIES", "VQK_HUD_MORE_ENEMIES_DESC");
        var count = Theme.Heading(plate, "1").At(Anchor.Bottom, 0, 7);
        return plate.Add(new TurnOrderLineBreak { roundCount = count, moreSpawnDisplay = skull });
    }

    /// <summary>Where the line stands once its slide ends: the next round's portraits are placed from here.</summary>
    public float linePosition { get; private set; }

    public void SetLinePosition(float x, float seconds)
    {
        linePosition = x;
        SlideTo(x, 1, seconds);
    }

    public void UpdateRoundCount(int round)
    {
        roundCount.text = (round + 1).ToString();
        moreSpawnDisplay.SetActive(TurnManager.instance!.IsBonusWaveRound(round + 1));
    }
}
