namespace Vantorquay.Game.Presentation;

/// <summary>Rocks a widget left and right to ask for attention.</summary>
public sealed class UIJostle : PausableBehavior
{
    public float duration;
    public float rotateAmount;
    public int bursts = 1;

    private Quaternion restRotation;
    private float angle;

    public void PlayAnim()
    {
        StopAllRoutines();
        if (angle == 0)
            restRotation = sceneObject.localRotation;
        StartRoutine(Rock());
    }

    private IEnumerator Rock()
    {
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
        var from = angle;
        return UITween.Run(seconds, t =>
        {
            angle = Maths.Lerp(from, goal, t);
            sceneObject.localRotation = restRotation * Maths.Euler(0, 0, angle);
        }, this);
    }
}
