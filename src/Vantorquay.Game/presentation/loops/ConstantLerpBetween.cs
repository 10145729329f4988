namespace Vantorquay.Game.Presentation;

/// <summary>Moves its object back and forth between two markers, resting at each.</summary>
public class ConstantLerpBetween : Component
{
    public SceneObject startTrans;
    public Curve startCurve = Curve.linear;
    public SceneObject endTrans;
    public Curve endCurve = Curve.linear;
    public float duration = 1;
    public float switchDelay;

    private PingPong progress;
    private float switchTimer;

    protected virtual float restTime => switchDelay;

    protected virtual Vector3 PointAt(float share) => Maths.Lerp(startTrans.position, endTrans.position, share);

    protected override void OnStart() => progress = new PingPong(PingPong.RandomPhase(), Rng.looks.value < 0.5f);

    protected override void Update()
    {
        if (switchTimer > 0)
        {
            switchTimer -= Clock.deltaTime;
            return;
        }
        var curve = progress.isReturning ? endCurve : startCurve;
        if (progress.Advance(duration))
            switchTimer = restTime;
        sceneObject.position = PointAt(curve.Evaluate(progress.t));
    }
}
