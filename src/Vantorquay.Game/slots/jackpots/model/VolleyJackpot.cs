namespace Vantorquay.Game.Slots;

public abstract class VolleyJackpotDef : BaseJackpotDef
{
    public int strikes;
    public int upgradedStrikes;
}

/// <summary>A jackpot of several strikes, each at a target drawn afresh.</summary>
public abstract class VolleyJackpotInst(VolleyJackpotDef def, eSpellFXType spellFXType) : BaseJackpotInst(def, spellFXType)
{
    protected int strikes => Upgraded(def.strikes, def.upgradedStrikes);

    protected virtual Entity? PickTarget() => Rng.rules.Pick(GetTargets());

    /// <summary>Whether a strike that finds nobody to hit still moves the strike bar on.</summary>
    protected virtual bool reportsSkippedStrikes => false;

    /// <summary>
    /// Whether a strike drawn at a figure that is gone or lies dead is thrown away. The kinds that keep it strike the
    /// fallen body, which only a target type that takes in the fallen can draw.
    /// </summary>
    protected virtual bool skipsFallenPicks => true;

    /// <summary>Each strike is carried to its target by <paramref name="delivery"/>, and heard before what it does there.</summary>
    protected IEnumerator Volley(Func<Entity, IEnumerator> delivery, Action<Entity> effect)
    {
        foreach (var target in DrawTargets())
        {
            yield return delivery(target);
            effect(target);
        }
    }

    /// <summary>Each strike is carried to its target by <paramref name="delivery"/>, and heard once what it does there is done.</summary>
    protected IEnumerator LandingVolley(Func<Entity, Action?, IEnumerator> delivery, Action<Entity> effect)
    {
        foreach (var target in DrawTargets()) yield return delivery(target, () => effect(target));
    }

    /// <summary>
    /// Each strike is served to an ally, who may be the caster. It is heard as it lands, before the boon unless
    /// <paramref name="heardAfter"/>.
    /// </summary>
    protected IEnumerator Shower(Action<Entity> boon, bool heardAfter = false) => Volley(ally => Serve(ally), ally =>
    {
        if (!heardAfter) Landed();
        boon(ally);
        if (heardAfter) Landed();
    });

    /// <summary>
    /// The caster's body appears beside each target and lunges at it, with the camera following. Once the body is back
    /// where it started, <paramref name="closing"/> ends the spell.
    /// </summary>
    protected IEnumerator Flurry(eLunge lunge, Action<Entity> onHit, Action? closing = null)
    {
        yield return PreJackpotCamera();
        var start = body.sceneObject.position;
        yield return Ambush(DrawTargets(), lunge, onHit);
        body.sceneObject.position = start;
        closing?.Invoke();
        yield return PostJackpotCamera();
    }

    /// <summary>A frame's pause once the spell is over. The camera is left where the spell took it.</summary>
    protected static IEnumerator PostJackpotCamera()
    {
        yield return null;
    }

    private IEnumerator PreJackpotCamera()
    {
        GamePlayCamera.instance?.SetCameraFollow(body.sceneObject, false);
        yield return null;
    }

    // One target for each strike, drawn afresh so that the dead drop out. A strike is reported when the next
    // target is asked for, that is, once it is over.
    private IEnumerable<Entity> DrawTargets()
    {
        for (var strike = 0; strike < strikes; strike++)
        {
            var target = PickTarget();
            if (skipsFallenPicks && target is { isDestroyed: true } or { health.isDead: true }) target = null;
            if (target != null) yield return target;
            if (target != null || reportsSkippedStrikes) TriggerStrikes(strike, strikes);
        }
    }
}
