/*
 * Runs a fighter's figure as a small state machine with one current animation. Build creates the
 * parts, then InitEntityMesh starts the idle and subscribes to the health events, which switch the
 * state through SetAnimState. Update drives the current animation, and a hit, heal or shield
 * animation returns the figure to idle by itself when it is done. Other methods give effects their
 * anchor points, or bring a figure that has strayed back to its node.
 */
namespace Vantorquay.Game.Presentation;

public enum eAnimStates { eTpose, eIdle, eHit, eHeal, eShield }

/// <summary>A fighter's paper figure. Animations move it about while the fighter stays on its node.</summary>
public sealed partial class EntityMesh : Component
{
    private const float StrayDistance = 0.5f;

    public OnEventSpriteSprite? onMeshChange;

    private EntityMeshBackdropPair orderSetter;
    private BaseCharacterAnim idleAnim, hitAnim, healAnim, shieldAnim;
    /// <summary>
    /// Null until InitEntityMesh runs, and again in eTpose, where the figure stands still at its
    /// natural scale.
    /// </summary>
    private BaseCharacterAnim? currAnim;

    public Entity entity { get; private set; }
    public SpriteRenderer mesh { get; private set; }
    public SpriteRenderer meshBackdrop { get; private set; }
    public SpriteFillAnim fillAnim { get; private set; }

    /// <summary>The middle of the figure, where trails attach and projectiles start and end.</summary>
    public SceneObject hitTransform { get; private set; }

    /// <summary>Its size next to an ordinary figure's.</summary>
    public float figureScale { get; private set; }

    /// <summary>
    /// Needs the parts that Build makes. It must run once per figure, since a second call would
    /// subscribe every handler again and play each reaction twice.
    /// </summary>
    public void InitEntityMesh()
    {
        SetAnimState(eAnimStates.eIdle);
        entity.health.onHealthDamage += GoToHitAnim;
        entity.health.onHealthDamage += CreateBloodStain;
        entity.health.onHealed += GoToHealAnim;
        entity.health.onShieldGained += GoToShieldAnim;
        entity.health.onStatusAdded += DisplayStatusApplied;
        orderSetter.AddMeshPair();
    }

    public void SetMeshSprites(Sprite entitySprite, Sprite? backdropSprite, Sprite? fillAnimSprite)
    {
        (mesh.sprite, meshBackdrop.sprite, outlineRim.sprite) = (entitySprite, backdropSprite, entitySprite?.rim);
        fillAnim.InitSpriteFill(fillAnimSprite);
        // Raised last, so listeners find the new sprites already in place.
        onMeshChange?.Invoke(entitySprite, backdropSprite);
    }

    public void SetAnimState(eAnimStates eAnim)
    {
        // Leaving resets the scale to one. A CharacterHitAnim with ignoreScale set does not touch
        // the scale, so without this it would freeze the figure in mid-breath.
        currAnim?.LeaveAnimation();
        currAnim = eAnim switch
        {
            eAnimStates.eIdle => idleAnim,
            eAnimStates.eHit => hitAnim,
            eAnimStates.eHeal => healAnim,
            eAnimStates.eShield => shieldAnim,
            _ => null,
        };
        currAnim?.StartAnimation();
    }

    /// <summary>Flinches, and sheds a scrap or two of its paper.</summary>
    public void GoToHitAnim(int lifeLoss)
    {
        SetAnimState(eAnimStates.eHit);
        CodeAnimationController.instance?.PlayWound(this);
    }

    public void GoToHealAnim(int val, Entity? healer) => SetAnimState(eAnimStates.eHeal);

    public void GoToShieldAnim(int val) => SetAnimState(eAnimStates.eShield);

    public void CreateBloodStain(int lifeLoss) => CodeAnimationController.instance?.AddBloodStain(entity.GetMyNode(), lifeLoss);

    public SceneObject GetAnimHitTransform() => hitTransform;

    /// <summary>
    /// Measured from the fighter, not from the body, so a lunge does not move it. A sheet drawn 2
    /// high with a quarter of it headroom gives a point 1.5 along screenUp.
    /// </summary>
    public Vector3 GetTopOfHead() => entity.position + GamePlayCamera.screenUp * DrawnHeight();

    /// <summary>How tall the figure is drawn, up to its head: a small figure's sheet leaves empty room above it.</summary>
    public float DrawnHeight() => mesh.sprite is { } figure ? mesh.height * (1 - figure.headroom / figure.size.Y) : mesh.height;

    public Vector3 GetAnimHitLocation() => hitTransform.position;

    public void AttachHighlight(SceneObject highLight)
    {
        // The body's parent is the fighter, so the highlight goes along with its walk but not with
        // the body's own animations.
        highLight.SetParent(sceneObject.parent);
        highLight.position = GetTopOfHead();
    }

    public IEnumerator ResetEntityMeshBackToNodePosition()
    {
        var home = entity.GetMyNode().worldPosition;
        // A body less than StrayDistance from its node is left where it is, and the routine ends
        // without waiting a frame.
        if (Vector3.Distance(sceneObject.position, home) >= StrayDistance)
            yield return CodeAnimationController.instance.ResetPositionAnim(this, home);
    }

    /// <summary>
    /// Called during a pause too; the animations check isPaused themselves.
    /// </summary>
    protected override void Update() => currAnim?.UpdateAnimation();

    private void DisplayStatusApplied(StatusBase status) =>
        CodeAnimationController.instance?.PlayStatusAppliedEffect(sceneObject, status.spellFXType);
}
