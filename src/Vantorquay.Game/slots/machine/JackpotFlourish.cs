/*
 * Plays a timed show from pieces that are built once and reused. Build makes them hidden, Play
 * throws the coins afresh and restarts the clock, and Update poses everything from the elapsed
 * time until the show hides itself. The banner and the shower hang from separate holders, which
 * are shown and hidden together.
 */
namespace Vantorquay.Game.Slots;

/// <summary>The show a jackpot puts on: turning rays, a banner, and a fountain of coins out of the machine.</summary>
public sealed class JackpotFlourish : Component
{
    private const float BannerHeight = 480, SpoutHeight = 280;

    public float duration;
    public Curve bannerScale = Curve.arch;
    public Curve glowStrength = Curve.arch;
    public Color rayColor;
    public float rayTurnSpeed;
    public Color coinColor;
    public int coinCount;
    public FloatRange coinSpeed;

    /// <summary>Degrees to either side of straight up.</summary>
    public float coinSpread;

    public float coinGravity;
    public float pourTime;

    private Coin[] coins;
    private Image rays;
    private Widget banner, shower;
    private float elapsed;

    private record struct Coin(Image image, float delay, Vector2 velocity, float spin);

    /// <param name="behind">A holder that is drawn under the cabinet, so that the coins never hide the winning line.</param>
    public static JackpotFlourish Build(Widget parent, Widget behind)
    {
        var root = Theme.Group(parent, "Jackpot flourish").Hidden();
        var flourish = root.Add(new JackpotFlourish());
        flourish.shower = behind.Hidden();
        flourish.rays = Theme.Icon(behind, "hud/rays", 1300).At(Anchor.Bottom, 0, SpoutHeight).Pivot(Anchor.Center);
        flourish.rays.additive = true;
        // Sized once here, so a later change to coinCount adds no coins.
        flourish.coins = new Coin[flourish.coinCount];
        for (var i = 0; i < flourish.coins.Length; i++)
        {
            // One in four is a sparkle, and sizes cycle through 30, 36, 42, 48 and 54.
            var image = Theme.Icon(behind, i % 4 == 0 ? "hud/sparkle" : "icons/gold", 30 + i % 5 * 6, flourish.coinColor);
            flourish.coins[i].image = image.At(Anchor.Bottom).Pivot(Anchor.Center);
        }

        flourish.banner = Theme.Picture(root, "hud/banner").At(Anchor.Bottom, 0, BannerHeight).Pivot(Anchor.Center);
        Theme.Outlined(flourish.banner, "VQK_SLOT_JACKPOT", 58, Theme.look.gold).Sized(400, 70).OnArt(280, 57);
        return flourish;
    }

    public void Play()
    {
        // By reference, so that the new throw is written into the array; the image is carried
        // over.
        foreach (ref var coin in coins.AsSpan())
        {
            // The angle is measured from straight up, hence sine for x and cosine for y.
            var (sin, cos) = MathF.SinCos(Rng.looks.Range(-coinSpread, coinSpread) * Maths.DegToRad);
            var velocity = new Vector2(sin, cos) * Rng.looks.Range(coinSpeed);
            coin = new Coin(coin.image, Rng.looks.Range(0, pourTime), velocity, Rng.looks.Range(-14f, 14f));
        }

        elapsed = 0;
        Show(true);
        // Poses the first frame at once, so the end of the last show isn't seen.
        Update();
    }

    protected override void Update()
    {
        elapsed += Clock.deltaTime;
        // Runs from 0 to 1 over the show, so duration must be above zero.
        var t = elapsed / duration;
        // Held at zero or more, as a negative scale would turn the banner over.
        banner.localScale = Vector3.One * MathF.Max(0, bannerScale.Evaluate(t));
        rays.color = rayColor.WithAlpha(rayColor.a * glowStrength.Evaluate(t));
        rays.angle = -elapsed * rayTurnSpeed;
        foreach (var (image, delay, velocity, spin) in coins)
        {
            var age = elapsed - delay;
            // Hidden until its delay has passed, then full until t is 7/8 and faded out at 1.
            image.opacity = age < 0 ? 0 : Maths.Clamp01((1 - t) * 8);
            // Worked out from age, not step by step: straight up at 600 with gravity 1000, a coin
            // is at 280 + 600 - 500 = 380 after one second.
            image.anchoredPosition = velocity * age + new Vector2(0, SpoutHeight - coinGravity * age * age / 2);
            // Narrowing and mirroring the width makes a flat picture seem to flip.
            image.localScale = new Vector3(MathF.Cos(spin * age), 1, 1);
            image.angle = spin * 4;
        }

        if (t >= 1) Show(false);
    }

    private void Show(bool visible)
    {
        sceneObject.SetActive(visible);
        shower.SetActive(visible);
    }
}
