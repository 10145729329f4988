/*
 * Plays one wipe at a time over a card: a coloured cover with a symbol, revealed from the bottom
 * up by a clipping mask. The public Play methods choose sprite and colour and hand them to Play,
 * which dresses the cover and restarts the Wipe routine. SetAnimating switches the mask and
 * isAnimating together, so the flag is true just while the cover is up.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>The coloured wipe over a party card that announces a heal, a hurt or a change of a stat.</summary>
public sealed class InstDisplayFeedbackAnims : PausableBehavior
{
    public Sprite healSprite, dmgSprite, powerSprite, defenseSprite, reachSprite, speedSprite, increaseSprite, decreaseSprite;
    public Color healColor, dmgColor, powerColor, defenseColor, reachColor, speedColor;
    public float animDuration = 0.4f;
    public float animDelay = 0.25f;
    public Curve animCurve = Curve.linear;

    private Widget maskFill;
    private Image Cover;
    private Image icon;
    private Image statDir;

    public bool isAnimating { get; private set; }

    /// <summary>Covers <paramref name="card"/>.</summary>
    public static InstDisplayFeedbackAnims Build(Widget card)
    {
        var root = Theme.Group(card, "Feedback").Floating();
        var mask = new Widget("Wipe", root) { clipsChildren = true, ignoresPointer = true }.Fill().Hidden();
        var cover = Theme.Box(mask, Theme.look.well with { top = Color.white.Shade(0.5f), bottom = Color.white.Shade(0.25f) });
        var symbols = Theme.Row(cover, 2);
        return root.Add(new InstDisplayFeedbackAnims
        {
            maskFill = mask,
            Cover = cover,
            icon = Theme.Icon(symbols, (Sprite?)null, 46),
            statDir = Theme.Icon(symbols, (Sprite?)null, 34),
        });
    }

    public void PlayHealDisplay() => Play(healSprite, healColor);

    public void PlayDmgDisplay() => Play(dmgSprite, dmgColor);

    public void PlayPowerDisplay(bool positive) => Play(powerSprite, powerColor, positive);

    public void PlayDefenseDisplay(bool positive) => Play(defenseSprite, defenseColor, positive);

    public void PlayReachDisplay(bool positive) => Play(reachSprite, reachColor, positive);

    public void PlaySpeedDisplay(bool positive) => Play(speedSprite, speedColor, positive);

    /// <summary>
    /// A card disabled in mid-wipe would otherwise keep its cover up and go on reporting that it is
    /// animating.
    /// </summary>
    protected override void OnDisable() => SetAnimating(false);

    private void Play(Sprite sprite, Color color, bool? isGain = null)
    {
        (icon.sprite, icon.color, Cover.color) = (sprite, color, color);
        (statDir.sprite, statDir.color) = isGain == true ? (increaseSprite, healColor) : (decreaseSprite, dmgColor);
        // Heals and hurts pass no direction, so the arrow picked just above stays hidden for them.
        statDir.SetActive(isGain.HasValue);
        // An earlier wipe left running would move the same mask and hide it when its own delay
        // ended, cutting the new one short.
        StopAllRoutines();
        StartRoutine(Wipe());
    }

    private IEnumerator Wipe()
    {
        // The cover takes the card's full size, read afresh at each play, while the mask alone
        // grows; the picture is thus uncovered, not stretched.
        Cover.At(Anchor.Bottom, 0, 0, widget.size.X, widget.size.Y);
        maskFill.anchorMax = Anchor.BottomRight;
        SetAnimating(true);
        // The clamp keeps the mask within the card where the curve goes below 0 or above 1.
        yield return UITween.Run(animDuration, t => maskFill.anchorMax = new Vector2(1, Maths.Clamp01(animCurve.Evaluate(t))), this);
        yield return Wait.Seconds(animDelay);
        SetAnimating(false);
    }

    private void SetAnimating(bool val)
    {
        isAnimating = val;
        maskFill.SetActive(val);
    }
}
