namespace Vantorquay.Game.Hud;

/// <summary>
/// The map's ticker, across which one random tip travels each time the map continues. A tip comes in at the right and
/// leaves at the left, so that its first words are the first to be read.
/// </summary>
public sealed class GameplayTipsScroller : Component
{
    /// <summary>How far in from the strip's rounded ends a tip comes and goes, so that no letter is cut on the rim.</summary>
    private const float Inset = 12;

    public string gameplayTipLocSuffix = "";
    public int totalGameplayLocs;
    public float speed = 15;

    private Image strip;
    private Label tipDisplay;
    private float timer, duration;
    private bool isPlaying;

    public static GameplayTipsScroller Build(Widget parent)
    {
        var strip = new Image("Tips", parent) { shape = Theme.look.well, visible = false }.Across(Anchor.Bottom, 0, 28);
        var window = new Widget("Window", strip) { clipsChildren = true }.Fill(Inset, 0, Inset, 0);
        return window.Add(new GameplayTipsScroller { strip = strip, tipDisplay = Theme.Label(window, size: 15).At(Anchor.Right).Pivot(Anchor.Left) });
    }

    public void PlayGameplayTip()
    {
        if (isPlaying) return;
        var key = RT.Fill(gameplayTipLocSuffix, Rng.looks.Range(0, totalGameplayLocs));
        Show(LocManager.Format("VQK_GAMEPLAY_TIP", LocManager.GetLocText(key)));
        timer = duration = (widget.size.X + tipDisplay.size.X) / speed;
        tipDisplay.anchoredPosition.X = 0;
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        timer -= Clock.deltaTime;
        tipDisplay.anchoredPosition.X = -(duration - timer) * speed;
        if (timer <= 0) Show("");
    }

    private void Show(string tip)
    {
        tipDisplay.text = tip;
        isPlaying = strip.visible = tip != "";
    }
}
