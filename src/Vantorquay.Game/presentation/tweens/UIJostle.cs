/*
 * Swings a widget's angle between plus and minus rotateAmount, then returns it to zero, holding
 * still while paused.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Rocks a widget left and right to ask for attention.</summary>
public sealed class UIJostle : PausableBehavior
{
    public float duration;
    public float rotateAmount;
    public int bursts = 1;

    public void PlayAnim()
    {
        StopAllRoutines();
        StartRoutine(Rock());
    }

    private IEnumerator Rock()
    {
        // With duration 1 and 2 bursts, each swing lasts 0.25 and the final return another 0.5, so
        // 1.5 in all.
        var burstDuration = duration / bursts;
        for (var i = 0; i < bursts; i++)
        {
            yield return TurnTo(rotateAmount, burstDuration / 2);
            yield return TurnTo(-rotateAmount, burstDuration / 2);
        }
        yield return TurnTo(0, burstDuration);
    }

    private IEnumerator TurnTo(float goal, float seconds)
    {
        var from = widget.angle;
        return UITween.Run(seconds, t => widget.angle = Maths.Lerp(from, goal, t), this);
    }
}
