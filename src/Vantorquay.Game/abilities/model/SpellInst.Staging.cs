namespace Vantorquay.Game.Abilities;

// Each piece of staging plays the spell's sound as it lands. Those that move only the body leave the user on its node.
public abstract partial class SpellInst
{
    protected static CodeAnimationController stage => CodeAnimationController.instance;

    protected EntityMesh body => user.entityMesh;

    protected void PlayAbilityAudio()
    {
        if (spellAudio != null) MasterAudioController.instance.PlayEffect(spellAudio);
    }

    /// <summary>A projectile that spirals to the target, from the user unless another sender is given.</summary>
    protected IEnumerator Shoot(Entity target, Entity? sender = null) =>
        Sounded(stage.ShootProjectile((sender ?? user).entityMesh, target.entityMesh, spellFXType));

    protected IEnumerator Lob(Entity target) => Sounded(stage.ShootProjectile_Parabola(body, target.entityMesh, spellFXType));

    /// <summary>A burst on the tile under the target.</summary>
    protected IEnumerator Blast(Entity target) => Sounded(stage.BlastTargetNode(target.GetMyNode(), spellFXType));

    /// <summary>A wave over the square around a tile.</summary>
    protected IEnumerator Wave(Node centre, int radius) =>
        Sounded(stage.PlayAOE_ParticleAsync(centre.worldPosition, radius, spellFXType));

    /// <summary>Carries a boon to an ally, in silence: lobbed, or bursting underfoot when the user is the one served.</summary>
    protected IEnumerator Serve(Entity ally, eSpellFXType? colours = null) => ally == user
        ? stage.BlastTargetNode(user.GetMyNode(), colours ?? spellFXType)
        : stage.ShootProjectile_Parabola(body, ally.entityMesh, colours ?? spellFXType);

    /// <summary>Hops to the target and back.</summary>
    protected IEnumerator Strike(Entity target, Action onHit) => Lunge(eLunge.eHop, target, user.GetMyNode().worldPosition, onHit);

    /// <summary>Darts at the target and back.</summary>
    protected IEnumerator Dash(Entity target, Action onHit) => Lunge(eLunge.eDash, target, user.GetMyNode().worldPosition, onHit);

    /// <summary>The entity swells and shrinks back.</summary>
    protected IEnumerator Swell(Entity entity, Action atPeak) => SwellQuietly(entity, PlayAbilityAudio + atPeak);

    /// <summary>For a swell that follows a move whose sound has been heard.</summary>
    protected static IEnumerator SwellQuietly(Entity entity, Action atPeak)
    {
        yield return stage.PlayShieldAnimStart(entity.entityMesh);
        atPeak();
        yield return stage.PlayShieldAnimEnd(entity.entityMesh);
    }

    /// <summary>Really moves the user to another tile.</summary>
    protected IEnumerator Warp(Node destination, Action onArrival) => Vanish(() =>
    {
        PlayAbilityAudio();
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
            yield return Lunge(lunge, target, landing, () => onHit(target));
        }
    }

    protected IEnumerator Blink(Vector3 position) => Vanish(() => body.sceneObject.position = position);

    private IEnumerator Vanish(Action whileUnseen)
    {
        yield return stage.PlayTeleportAnimStart(body);
        whileUnseen();
        yield return stage.PlayTeleportAnimEnd(body);
    }

    private IEnumerator Lunge(eLunge lunge, Entity target, Vector3 home, Action onHit)
    {
        var hop = lunge == eLunge.eHop;
        var mark = target.GetMyNode().worldPosition;
        yield return Sounded(hop
            ? stage.PlayNormalStrikeStart(body, mark, spellFXType)
            : stage.PlayMultiStrike(body, mark, spellFXType));
        onHit();
        yield return hop ? stage.PlayNormalStrikeEnd(body, home, spellFXType) : stage.PlayMultiStrike(body, home, spellFXType);
    }

    private IEnumerator Sounded(IEnumerator animation)
    {
        yield return animation;
        PlayAbilityAudio();
    }

    /// <summary>How a body closes in on its target.</summary>
    protected enum eLunge
    {
        eHop,
        eDash,
    }
}
