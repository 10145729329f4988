/*
 * Adds speed times the frame's seconds, so speed counts whole fills per second.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Fills an image over and over.</summary>
public sealed class ConstantUIFill : PausableBehavior
{
    public Image fillTarget;
    public float speed;

    protected override void Update()
    {
        if (isPaused)
            return;
        var fill = fillTarget.fillAmount + Clock.deltaTime * speed;
        // Overshoot is dropped: 0.98 plus 0.05 gives 0, not 0.03.
        fillTarget.fillAmount = fill >= 1 ? 0 : fill;
    }
}
