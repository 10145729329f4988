namespace Vantorquay.Game.Presentation;

/// <summary>Carries its object back and forth between two markers, resting a moment at each.</summary>
public class ConstantLerpBetween : Component
{
    public SceneObject startTrans, endTrans;
    public Curve startCurve = Curve.linear;
    public Curve endCurve = Curve.linear;
    public float duration;
    public float switchDelay;

    private float t;
    private int sign;
    private float switchTimer;
    private bool waitForSwitch;

    protected Vector3 startPos { get; private set; }
    protected Vector3 endPos { get; private set; }

    /// <summary>Whether the object stops for <see cref="switchDelay"/> at each marker before it turns back.</summary>
    protected virtual bool restsAtEnds => true;

    protected override void OnStart()
    {
        waitForSwitch = false;
        (startPos, endPos) = (startTrans.position, endTrans.position);
        t = PingPong.RandomPhase();
        sign = Rng.looks.Range(0, 2) == 0 ? 1 : -1;
    }

    protected override void Update()
    {
        if (waitForSwitch)
        {
            switchTimer -= Clock.deltaTime;
            if (switchTimer <= 0)
                waitForSwitch = false;
            return;
        }
        t += Clock.deltaTime / duration * sign;
        Place((sign > 0 ? startCurve : endCurve).Evaluate(t));
        if (t is >= 0 and <= 1)
            return;
        (t, sign) = (Maths.Clamp01(t), -sign);
        if (restsAtEnds)
            (waitForSwitch, switchTimer) = (true, switchDelay);
    }

    /// <summary>Puts the object at <paramref name="share"/> of the way from the start marker to the end one.</summary>
    protected virtual void Place(float share) => sceneObject.position = Maths.Lerp(startPos, endPos, share);
}
