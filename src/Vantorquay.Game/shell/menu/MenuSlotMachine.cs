/*
 * Builds the menu's slot machine and plays it without input. Build makes the widgets, then Play
 * loops through rest, lever, spin and, on a win, payout, each waiting for the one before. PayOut
 * raises onJackpot and drives excitement, which Update reads to brighten the rays and bulbs.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The machine on the menu's stage. It plays by itself, and every few pulls it pays out.</summary>
public sealed class MenuSlotMachine : Component
{
    private const int BulbCount = 11, CoinCount = 16, TurnsPerSpin = 2;

    public List<MenuSymbol> symbols = [];
    public int pullsPerJackpot;
    public float restTime;
    public float pullTime;
    public float spinTime;

    /// <summary>How much longer each reel spins than the one to its left.</summary>
    public float stopInterval;

    public Curve spinCurve = Curve.linear;
    public float payoutTime;
    public float bulbSpeed;
    public Color rayColor;
    public OnEvent? onJackpot;

    private readonly List<MenuReel> reels = [];
    private readonly List<Widget> bulbs = [];
    private readonly List<Widget> coins = [];
    private Widget lever;
    private Image rays;
    private float excitement;

    public static MenuSlotMachine Build(Widget parent)
    {
        var root = new Widget("Slot machine", parent).Sized(320, 382);
        root.localScale = new Vector3(0.93f);
        var machine = root.Add(new MenuSlotMachine());
        machine.rays = Theme.Picture(root, "menu/rays").At(Anchor.Center, 0, 10, 760, 760);
        (machine.rays.color, machine.rays.additive) = (machine.rayColor, true);
        machine.lever = Theme.Picture(root, "menu/lever").At(Anchor.Right, 10, -44).Pivot(new Vector2(0.5f, 0.15f));
        Theme.Picture(root, "menu/cabinet");

        for (var i = 0; i < 3; i++)
            machine.reels.Add(new MenuReel(root, machine.symbols) { turn = i }.At(Anchor.TopLeft, 44 + 80 * i, -132, 72, 104));
        for (var i = 0; i < BulbCount; i++)
            machine.bulbs.Add(Theme.Picture(root, "menu/bulb").At(Anchor.Top, (i - BulbCount / 2) * 23, -83));
        for (var i = 0; i < CoinCount; i++)
            machine.coins.Add(Theme.Icon(root, "menu/coin", 30).At(Anchor.Bottom).Pivot(Anchor.Center).Hidden());
        return machine;
    }

    protected override void OnStart() => StartRoutine(Play());

    protected override void Update()
    {
        var time = Clock.time;
        (rays.angle, rays.opacity) = (time * 4, Maths.Lerp(0.35f, 1, excitement));
        // Neighbouring bulbs are a quarter cycle apart, so the light runs along the row between
        // 0.3 and 1. Excitement is a floor under that wave: at 1 it holds every bulb fully lit.
        for (var i = 0; i < bulbs.Count; i++)
            bulbs[i].opacity = MathF.Max(excitement, 0.65f + 0.35f * MathF.Sin((time * bulbSpeed - i / 4f) * MathF.Tau));
    }

    private IEnumerator Play()
    {
        // Counting from 1 puts the first win on pull number pullsPerJackpot, which must not be
        // zero: with 4, pulls 4 and 8 win.
        for (var pull = 1; ; pull++)
        {
            yield return Wait.Seconds(restTime);
            yield return UITween.Run(pullTime, t => lever.angle = -38 * Curve.arch.Evaluate(t));

            // A losing pull is always a near miss.
            var wins = pull % pullsPerJackpot == 0;
            var symbol = Rng.looks.Range(0, symbols.Count);
            StartRoutine(Spin(0, symbol));
            StartRoutine(Spin(1, symbol));
            // Only this reel is waited for, as it stops last while stopInterval is not negative. A
            // loss needs at least two symbols, or the next one is the same again.
            yield return Spin(2, wins ? symbol : (symbol + 1) % symbols.Count);
            if (wins)
                yield return PayOut();
        }
    }

    private IEnumerator Spin(int index, int symbol)
    {
        var reel = reels[index];
        var from = MathF.Round(reel.turn) % symbols.Count;
        // The whole turns keep the reel moving forward. With 5 symbols, reel 1 going from 3 to 1
        // covers 3 * 5 + 1 - 3 = 13 and ends at 16, which the remainder above brings back to 1 for
        // the next spin.
        var distance = (TurnsPerSpin + index) * symbols.Count + symbol - from;
        return UITween.Run(spinTime + index * stopInterval, t => reel.turn = from + distance * spinCurve.Evaluate(t));
    }

    private IEnumerator PayOut()
    {
        onJackpot?.Invoke();
        // Delays run from 0 to 15/32 of payoutTime and a toss takes half of it, so the last coin
        // lands just before the payout ends and the coins can be used again.
        foreach (var (index, coin) in coins.Index())
            StartRoutine(Toss(coin, payoutTime / 2 * index / coins.Count));
        return UITween.Run(payoutTime, t => excitement = Maths.Clamp01(2 * Curve.arch.Evaluate(t)));
    }

    private IEnumerator Toss(Widget coin, float delay)
    {
        yield return Wait.Seconds(delay);
        var (reach, height) = (Rng.looks.Range(-260f, 260f), Rng.looks.Range(110f, 250f));
        coin.SetActive(true);
        yield return UITween.Run(payoutTime / 2, t =>
        {
            coin.anchoredPosition = new Vector2(reach * t, 44 * (1 - t) + height * Curve.arch.Evaluate(t));
            (coin.localScale.X, coin.opacity) = (MathF.Cos(t * 14), Maths.InverseLerp(1, 0.9f, t));
        });
        coin.SetActive(false);
    }
}
