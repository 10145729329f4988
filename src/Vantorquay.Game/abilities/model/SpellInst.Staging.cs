namespace Vantorquay.Game.Abilities;

// Each piece of staging that carries a strike to its target sounds as the spell's strikes do (see strikeSound).
// Those that move only the body leave the user on its node.
public abstract partial class SpellInst
{
    protected static CodeAnimationController stage => CodeAnimationController.instance;

    protected EntityMesh body => user.entityMesh;

    /// <summary>When the spell's sound goes with its strikes. A spell that sounds once for the whole cast plays it itself.</summary>
    protected virtual eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    /// <summary>The colours of a lunge's way back.</summary>
    protected virtual eSpellFXType returnFXType => spellFXType;

    protected void PlayAbilityAudio()
    {
        if (spellAudio != null) MasterAudioController.instance.PlayEffect(spellAudio);
    }

    /// <summary>A strike has reached its target. Waves that reach several at once call it for each of them.</summary>
    protected void Landed()
    {
        if (strikeSound is eStrikeSound.eOnImpact or eStrikeSound.eOnImpactAndReturn) PlayAbilityAudio();
    }

    /// <summary>
    /// A projectile that spirals to the target, from the user unless another sender is given. What it does on arrival is
    /// heard after it is done; what the caller does after the flight, after the sound.
    /// </summary>
    protected IEnumerator Shoot(Entity target, Entity? sender = null, Action? onArrival = null) =>
        Carried(stage.ShootProjectile((sender ?? user).entityMesh, target.entityMesh, spellFXType), onArrival);

    protected IEnumerator Lob(Entity target) => Lob(target, onArrival: null);

    protected IEnumerator Lob(Entity target, Action? onArrival) =>
        Carried(stage.ShootProjectile_Parabola(body, target.entityMesh, spellFXType), onArrival);

    /// <summary>A burst on the tile under the target.</summary>
    protected IEnumerator Blast(Entity target) => Blast(target, onArrival: null);

    /// <summary>A burst on the tile under the target, heard once what it does there is done.</summary>
    protected IEnumerator Blast(Entity target, Action? onArrival) =>
        Carried(stage.BlastTargetNode(target.GetMyNode(), spellFXType), onArrival);

    /// <summary>A wave over the square around a tile. It sounds only as it reaches each target, which its caller tells.</summary>
    protected IEnumerator Wave(Node centre, int radius) => Wave(centre.worldPosition, radius);

    protected IEnumerator Wave(Vector3 centre, int radius) => stage.PlayAOE_ParticleAsync(centre, radius, spellFXType);

    /// <summary>Carries a boon to an ally, in silence: lobbed, or bursting underfoot when the user is the one served.</summary>
    protected IEnumerator Serve(Entity ally, eSpellFXType? colours = null) => ally == user
        ? stage.BlastTargetNode(user.GetMyNode(), colours ?? spellFXType)
        : stage.ShootProjectile_Parabola(body, ally.entityMesh, colours ?? spellFXType);

    /// <summary>Hops to the target and back, landing on its tile or, for the schools that go for the figure itself, on its body.</summary>
    protected IEnumerator Strike(Entity target, Action onHit, eAimAt aimAt = eAimAt.eNode) =>
        Lunge(eLunge.eHop, target, aimAt, user.GetMyNode().worldPosition, onHit);

    /// <summary>Darts at the target and back.</summary>
    protected IEnumerator Dash(Entity target, Action onHit) => Lunge(eLunge.eDash, target, eAimAt.eNode, user.GetMyNode().worldPosition, onHit);

    /// <summary>The entity swells and shrinks back; the spell lands at the peak.</summary>
    protected IEnumerator Swell(Entity entity, Action atPeak) => SwellQuietly(entity, () =>
    {
        atPeak();
        Landed();
    });

    /// <summary>For a swell that is not itself a strike: it follows one whose sound has been heard, or it reaches nobody.</summary>
    protected static IEnumerator SwellQuietly(Entity entity, Action atPeak)
    {
        yield return stage.PlayShieldAnimStart(entity.entityMesh);
        atPeak();
        yield return stage.PlayShieldAnimEnd(entity.entityMesh);
    }

    /// <summary>Really moves the user to another tile.</summary>
    protected IEnumerator Warp(Node destination, Action onArrival) => Vanish(() =>
    {
        Landed();
        user.locomotion.Warp(destination.worldPosition);
        onArrival();
    });

    /// <summary>The body appears beside each target in turn and lunges at it. It is left where it struck last.</summary>
    protected IEnumerator Ambush(IEnumerable<Entity> targets, eLunge lunge, Action<Entity> onHit)
    {
        var height = body.sceneObject.position.Y;
        foreach (var target in targets)
        {
            var landing = NavGrid.instance.GetRandomNeighbour(target.GetMyNode(), user.GetMyNode()).worldPosition with { Y = height };
            yield return Blink(landing);
            yield return Lunge(lunge, target, eAimAt.eNode, landing, () => onHit(target));
        }
    }

    protected IEnumerator Blink(Vector3 position) => Vanish(() => body.sceneObject.position = position);

    private IEnumerator Vanish(Action whileUnseen)
    {
        yield return stage.PlayTeleportAnimStart(body);
        whileUnseen();
        yield return stage.PlayTeleportAnimEnd(body);
    }

    private IEnumerator Lunge(eLunge lunge, Entity target, eAimAt aimAt, Vector3 home, Action onHit)
    {
        var hop = lunge == eLunge.eHop;
        var mark = aimAt == eAimAt.eBody ? target.entityMesh.sceneObject.position : target.GetMyNode().worldPosition;
        Released();
        yield return hop
            ? stage.PlayNormalStrikeStart(body, mark, spellFXType)
            : stage.PlayMultiStrike(body, mark, spellFXType);
        onHit();
        Landed();
        yield return hop ? stage.PlayNormalStrikeEnd(body, home, returnFXType) : stage.PlayMultiStrike(body, home, returnFXType);
        if (strikeSound == eStrikeSound.eOnImpactAndReturn) PlayAbilityAudio();
    }

    /// <summary>A move that carries a strike to its target.</summary>
    private IEnumerator Carried(IEnumerator animation, Action? onArrival = null)
    {
        Released();
        yield return animation;
        onArrival?.Invoke();
        Landed();
    }

    private void Released()
    {
        if (strikeSound == eStrikeSound.eOnRelease) PlayAbilityAudio();
    }

    /// <summary>How a body closes in on its target.</summary>
    protected enum eLunge
    {
        eHop,
        eDash,
    }

    /// <summary>Where a strike lands: the two differ while the target's body is away from its tile.</summary>
    protected enum eAimAt
    {
        eNode,
        eBody,
    }

    /// <summary>When a spell's strikes sound.</summary>
    protected enum eStrikeSound
    {
        /// <summary>As each strike reaches its target.</summary>
        eOnImpact,

        /// <summary>As each strike sets off, before the move that carries it.</summary>
        eOnRelease,

        /// <summary>As each strike reaches its target, and again once the striker is back from it.</summary>
        eOnImpactAndReturn,

        /// <summary>Never.</summary>
        eNone,
    }
}
