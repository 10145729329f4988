/*
 * Flashes a sprite by growing it from zero to full height while its colour runs through a
 * gradient, then flattens it again.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>The flash of colour that rises over a body when it is hit or healed.</summary>
public sealed class SpriteFillAnim : Component
{
    private static readonly Vector3 startScale = new(1, 0, 1);

    public SpriteRenderer spriteRenderer;
    public SceneObject scaleControl;
    public float scaleDuration;
    public float colorDuration;

    public void InitSpriteFill(Sprite? sprite) => spriteRenderer.sprite = sprite;

    public void AnimateSpriteFill(Gradient fillGradient)
    {
        // Ends a flash still running, so that two never write the same scale and colour.
        StopAllRoutines();
        StartRoutine(Flash(fillGradient));
    }

    protected override void OnStart()
    {
        scaleControl.localScale = startScale;
        if (CodeAnimationController.instance is not { } animations)
            return;
        scaleDuration = animations.spriteFlashAnimDuration;
        colorDuration = scaleDuration + animations.spriteFlashDelay;
    }

    private IEnumerator Flash(Gradient fillGradient)
    {
        yield return UITween.Run(colorDuration, t =>
        {
            // With durations of 0.2 and 0.3, the factor reaches 1 at t = 2/3, so the growth ends
            // before the colour does.
            scaleControl.localScale = Maths.Lerp(startScale, Vector3.One, t * colorDuration / scaleDuration);
            spriteRenderer.color = fillGradient.Evaluate(t);
        });
        scaleControl.localScale = startScale;
    }
}
