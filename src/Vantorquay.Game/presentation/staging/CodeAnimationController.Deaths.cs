/*
 * Marks wounds with floor stains and torn scraps, and plays the deaths of fighters and bosses.
 * Stains and scraps come from pools and need no waiting on, while the deaths are routines for the
 * caller to run. A boss sways first, is put back as it stood, and then goes through the ordinary
 * death, which measures from where the figure stands.
 */
namespace Vantorquay.Game.Presentation;

// Wounds and deaths.
public sealed partial class CodeAnimationController : IChecked
{
    private const float StainLift = 0.02f;

    public int bloodStainCountPerLifeLoss;
    public int maxBloodStainPerAttack = 6;

    public Curve deathCurve;
    public float deathDelay;
    public float deathUpHeight;
    public float deathDownHeight;
    public float deathAnimDuration;

    public float endAlpha;
    public float sideStepDistance;
    public int bossDeathStrikes;
    public float bossDeathDuration;
    public Curve sideStepCurve;
    public Curve bossColorCurve;

    public void Check(ContentReport report)
    {
        // AddBloodStain divides by this whole number, so zero would throw there.
        report.Require(bloodStainCountPerLifeLoss >= 1, "bloodStainCountPerLifeLoss must be at least 1");
        report.Require(bossDeathDuration > 0, "a boss would sway for ever");
        foreach (var fx in Enum.GetValues<eSpellFXType>())
            report.Require(spellFXSettings.GetGradient(fx) is not null, $"{fx} has no colours");
    }

    public void AddBloodStain(Node targetNode, int lifeLoss)
    {
        var floor = NavGrid.instance.GetNeighbours(targetNode, 1, true).FindAll(node => node.walkable);
        // The setting is the life lost per stain, and the division drops the remainder: at 3, a
        // loss of 8 leaves 2 stains and a loss of 2 none. Without walkable floor the count is
        // zero, which keeps Pick from an empty list.
        var count = floor.Count == 0 ? 0 : Math.Min(lifeLoss / bloodStainCountPerLifeLoss, maxBloodStainPerAttack);
        for (var i = 0; i < count; i++)
        {
            var stain = pools.bloodStainPool.getObject();
            stain.ShuffleBloodStain();
            stain.sceneObject.position = Rng.looks.Pick(floor).worldPosition + Vector3.UnitY * StainLift;
        }
    }

    public void PlayWound(EntityMesh body) => Shred(body, pools.woundParticlePool, body.GetAnimHitLocation());

    public IEnumerator PlayDeathAnim(EntityMesh body)
    {
        yield return GetDelay(deathDelay);
        var figure = body.sceneObject;
        // Both heights count from the starting position. With heights of 1 and -2 and a duration
        // of 2 seconds, the figure rises 1 unit in 0.5 seconds, then falls 3 units in 1.5.
        var top = figure.position + Vector3.UnitY * deathUpHeight;
        var end = figure.position + Vector3.UnitY * deathDownHeight;
        yield return LerpTo(figure, top, SpeedFor(figure, top, deathAnimDuration * 0.25f), deathCurve);
        yield return LerpTo(figure, end, Vector3.Distance(top, end) / (deathAnimDuration * 0.75f), deathCurve);
    }

    /// <summary>The boss staggers from side to side as it fades. It sways on while the game is paused.</summary>
    public IEnumerator BossDeathAnimation(Entity boss)
    {
        var body = boss.entityMesh;
        var (color, backdropColor, middle) = (body.mesh.color, body.meshBackdrop.color, body.sceneObject.position);
        var faded = color.WithAlpha(endAlpha);
        var sway = body.sceneObject.right * sideStepDistance;
        for (var i = 0; i < bossDeathStrikes; i++)
        {
            // Even strikes run t from 0 up to 1 and odd ones back down, so each sets out from the
            // side where the last ended, and the fade reverses with it.
            var (t, direction) = i % 2 == 0 ? (0f, 1) : (1f, -1);
            while (t is >= 0 and <= 1)
            {
                t += direction * Clock.deltaTime / bossDeathDuration;
                body.mesh.color = Color.Lerp(color, faded, bossColorCurve.Evaluate(t));
                body.sceneObject.position = Maths.Lerp(middle - sway, middle + sway, sideStepCurve.Evaluate(t));
                yield return null;
            }
        }
        (body.mesh.color, body.meshBackdrop.color, body.sceneObject.position) = (color, backdropColor, middle);
        yield return PlayDeathAnim(body);
    }

    /// <summary>Tears scraps of the figure's own paper off it.</summary>
    private static void Shred(EntityMesh body, ObjectPool<SpellParticlePooledObject> pool, Vector3 position)
    {
        var scraps = pool.getObject();
        // Full alpha keeps the scraps solid even when the body's own colour is partly faded.
        scraps.SetGradient(new Gradient(body.mesh.color.WithAlpha(1)));
        scraps.sceneObject.position = position;
        scraps.PlayAndStartReturnCheck();
    }
}
