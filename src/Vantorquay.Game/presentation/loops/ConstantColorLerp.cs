/*
 * Moves a PingPong on by one frame per Update and paints the target with the matching mix; while
 * inactive, neither phase nor colour is touched.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Pulses an image between two colours, or only between their alphas.</summary>
public sealed class ConstantColorLerp : Component
{
    public Image target;
    public Color startColor;
    public Color endColor;
    public float animTime;
    public bool active = true;
    public bool alphaOnly;

    private PingPong progress;

    public void SetActive(bool val) => active = val;

    protected override void Update()
    {
        if (!active)
            return;
        progress.Advance(animTime);
        var color = Color.Lerp(startColor, endColor, progress.t);
        // With alphaOnly the image keeps its own red, green and blue.
        target.color = alphaOnly ? target.color.WithAlpha(color.a) : color;
    }
}
