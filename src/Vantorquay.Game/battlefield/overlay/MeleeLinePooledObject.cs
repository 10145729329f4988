namespace Vantorquay.Game.Battlefield;

/// <summary>The streak that follows a body through a strike.</summary>
public sealed class MeleeLinePooledObject : PooledObject
{
    private TrailRenderer trailRenderer;
    private Light trailLight;

    public static MeleeLinePooledObject Build()
    {
        var trail = new SceneObject("Strike trail").Add(new MeleeLinePooledObject());
        trail.trailRenderer = trail.sceneObject.Add(new TrailRenderer { sortingOrder = SortingOrders.standing }.Tuned("strike"));
        trail.trailLight = trail.sceneObject.Add(new Light().Tuned("strike"));
        return trail;
    }

    public void AttachEffect(SceneObject target, SpellFXData? fx, float lifeTime)
    {
        sceneObject.SetParent(target);
        sceneObject.localPosition = Vector3.Zero;
        trailRenderer.time = lifeTime;
        if (fx is not null)
            (trailRenderer.colors, trailLight.color) = (fx.particleGradient, fx.particleLight);
    }

    /// <summary>Lets go of the body; the streak fades where it is and goes back to its pool.</summary>
    public void RemoveEffect()
    {
        sceneObject.SetParent(null);
        StartRoutine(Fade());
    }

    private IEnumerator Fade()
    {
        while (trailRenderer.hasPoints)
            yield return null;
        returnToPool();
    }
}
