namespace Vantorquay.Game.Presentation;

/// <summary>A flash of colour and a squash there and back, after which the figure idles again.</summary>
public sealed class CharacterHitAnim(EntityMesh entityMesh) : BaseCharacterAnim
{
    public float shrinkVal;
    public Gradient hitGradient;

    /// <summary>Plays only the flash.</summary>
    public bool ignoreScale;

    private float t;

    public override void StartAnimation()
    {
        entityMesh.fillAnim.AnimateSpriteFill(hitGradient);
        if (!ignoreScale)
            animTarget.localScale = Vector3.One;
        t = 0;
    }

    public override void UpdateAnimation()
    {
        if (isPaused)
            return;
        t += Clock.deltaTime / duration;
        if (ignoreScale || t >= 2)
            entityMesh.SetAnimState(eAnimStates.eIdle);
        else
            animTarget.localScale = new Vector3(Maths.Lerp(shrinkVal, 1, MathF.Abs(t - 1)));
    }
}
