namespace Vantorquay.Game.Presentation;

/// <summary>A flash of colour and a squash there and back, after which the figure idles again.</summary>
public sealed class CharacterHitAnim(EntityMesh entityMesh) : BaseCharacterAnim
{
    public float shrinkVal;
    public Gradient hitGradient;

    /// <summary>Plays only the flash.</summary>
    public bool ignoreScale;

    private float t;
    private int sign = 1;

    public override void StartAnimation()
    {
        entityMesh.fillAnim.AnimateSpriteFill(hitGradient);
        if (!ignoreScale)
            animTarget.localScale = Vector3.One;
        (t, sign) = (0, 1);
    }

    // The squash holds its deepest point for the frame in which it turns back.
    public override void UpdateAnimation()
    {
        if (isPaused)
            return;
        if (!ignoreScale)
        {
            t += Clock.deltaTime / duration * sign;
            animTarget.localScale = Maths.Lerp(Vector3.One, new Vector3(shrinkVal), t);
            if (t > 1)
            {
                (t, sign) = (1, -1);
                return;
            }
        }
        if (t <= 0)
            entityMesh.SetAnimState(eAnimStates.eIdle);
    }
}
