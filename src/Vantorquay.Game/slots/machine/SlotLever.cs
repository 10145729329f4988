/*
 * Draws a lever from a rod and a knob that one pull value poses together. Pull starts a routine
 * that feeds the swing curve into Pose frame by frame.
 */
namespace Vantorquay.Game.Slots;

/// <summary>The cabinet's arm, which swings down towards the player and springs back as the reels start.</summary>
public sealed class SlotLever : Component
{
    private const float Length = 92;

    public Curve swingCurve = Curve.arch;

    private Image rod;
    private Image knob;

    public static SlotLever Build(Widget cabinet, float x, float y)
    {
        var hinge = new Widget("Lever", cabinet).OnArt(x + 8, y);
        var rod = Theme.Picture(hinge, "hud/lever-rod").Pivot(Anchor.Bottom);
        Theme.Picture(hinge, "hud/lever-mount").At(Anchor.Center, -8);
        var lever = hinge.Add(new SlotLever { rod = rod, knob = Theme.Picture(hinge, "hud/lever-knob") });
        lever.Pose(0);
        return lever;
    }

    /// <param name="secondsToBottom">The swing back takes as long again.</param>
    public void Pull(float secondsToBottom) => StartRoutine(Swing(2 * secondsToBottom));

    private IEnumerator Swing(float duration)
    {
        for (var t = 0f; t < 1; t += Clock.deltaTime / duration)
        {
            Pose(swingCurve.Evaluate(t));
            yield return null;
        }

        // The loop stops short of t = 1, so the rest pose is set explicitly.
        Pose(0);
    }

    private void Pose(float pulled)
    {
        // At 0 the height is 1; at 1 the angle is 153 degrees and the height about -0.89, which
        // puts the knob near -82.
        var (nearness, height) = MathF.SinCos(pulled * MathF.PI * 0.85f);
        rod.localScale = new Vector3(1, height, 1);
        knob.anchoredPosition.Y = Length * height;
        knob.localScale = Vector3.One * (1 + 0.3f * nearness);
    }
}
