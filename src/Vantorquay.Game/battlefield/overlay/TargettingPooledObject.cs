/*
 * Draws an aim line between two nodes, straight or arced, and moves a spark along it when a player
 * aims. Both display methods fill the line's points and then call Dress, which picks the colours
 * and may start the spark; Update moves it each frame until SetAnimStop. After DisplayLine answers
 * false the object is already back in its pool, so the caller must let go of it.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>The line or arc from a fighter to what it aims at. A player's has a spark running along it.</summary>
public sealed class TargettingPooledObject : PooledObject
{
    private const int ArcPoints = 20;

    public Gradient baseGradient;
    public Gradient targetGradient;
    public Gradient allyGradient;
    public float animSpeed;
    public float projectileScaleFactor;

    private static readonly Vector3 chest = Vector3.UnitY * 0.5f;

    private LineRenderer lineRenderer;
    private SpriteRenderer spriteAnim;
    private bool animActive;
    private Vector3 animStart;
    private Vector3 animEnd;
    private Vector3 endAnimScale;
    private float animHeight;
    private float animT;

    public static TargettingPooledObject Build()
    {
        var aim = new SceneObject("Aim line").Add(new TargettingPooledObject());
        aim.lineRenderer = aim.sceneObject.Add(new LineRenderer().Tuned("aim"));
        aim.spriteAnim = new SceneObject("Spark", aim.sceneObject)
            .Add(new SpriteRenderer { sortingOrder = SortingOrders.effects, enabled = false }.Tuned("aim-spark"));
        return aim;
    }

    /// <summary>Shows a straight line; with no line of sight it goes back to its pool instead and answers false.</summary>
    public bool DisplayLine(Node a, Node b, int sortOrder, bool ownerIsPlayer)
    {
        if (!NavGrid.instance.NodeLineOfSightCheck(a, b, false))
        {
            returnToPool();
            return false;
        }

        lineRenderer.points.Clear();
        lineRenderer.points.AddRange([a.worldPosition + chest, Landing(b)]);
        Dress(b, 0, sortOrder, ownerIsPlayer);
        return true;
    }

    /// <summary>An arc for what is lobbed: it needs no line of sight.</summary>
    public bool DisplayLineParabola(Node a, Node b, int sortOrder, bool ownerIsPlayer)
    {
        var height = CodeAnimationController.instance.parabolaProjectileHeight;
        var lift = b.occupied ? chest : Vector3.Zero;
        lineRenderer.points.Clear();
        lineRenderer.points.Add(a.worldPosition + chest);
        // The two ends are added outside the loop, so its 18 points bring the line to ArcPoints,
        // 20 in all.
        for (var i = 1; i < ArcPoints - 1; i++)
        {
            var t = (float)i / ArcPoints;
            lineRenderer.points.Add(Vector3.Lerp(a.worldPosition, b.worldPosition, t) + lift
                + Vector3.UnitY * CodeAnimationController.ArcRise(height, t));
        }
        lineRenderer.points.Add(Landing(b));
        // The same height goes to the spark, so that Update lifts it by the same ArcRise curve as
        // the line.
        Dress(b, height, sortOrder, ownerIsPlayer);
        return true;
    }

    /// <summary>Sets the spark running from start to end; it carries on from where it was along its run.</summary>
    public void SetAnimStart(Vector3 aPos, Vector3 bPos, float height)
    {
        (animStart, animEnd, animHeight) = (aPos, bPos, height);
        animActive = spriteAnim.enabled = true;
    }

    public void SetAnimStop() => animActive = spriteAnim.enabled = false;

    public override void returnToPool()
    {
        spriteAnim.sceneObject.localScale = Vector3.One;
        SetAnimStop();
        base.returnToPool();
    }

    /// <summary>
    /// Update overwrites this same localScale every frame the spark runs, so the full size is kept
    /// in a field and not read back.
    /// </summary>
    protected override void OnStart() => endAnimScale = spriteAnim.sceneObject.localScale * projectileScaleFactor;

    protected override void Update()
    {
        if (!animActive)
            return;
        animT += Clock.deltaTime * animSpeed;
        if (animT > 1)
            animT = 0;

        var spark = spriteAnim.sceneObject;
        spark.localScale = Vector3.Lerp(Vector3.Zero, endAnimScale, animT);
        var next = Vector3.Lerp(animStart, animEnd, animT) + Vector3.UnitY * CodeAnimationController.ArcRise(animHeight, animT);
        // Must run before the position is overwritten, because the heading comes from the step
        // between old and new. A spark that has not moved has no heading and keeps its rotation.
        if (next != spark.position)
            spark.rotation = Maths.LookRotation(spark.position - next);
        spark.position = next;
        spriteAnim.color = lineRenderer.colors.Evaluate(animT);
    }

    private static Vector3 Landing(Node b) => b.worldPosition + (b.occupied ? chest : Vector3.Zero);

    private void Dress(Node b, float height, int sortOrder, bool ownerIsPlayer)
    {
        // Reads as (is Enemy) == ownerIsPlayer: a player aiming at an enemy and an enemy aiming at
        // a player's fighter both get targetGradient, while aiming at one's own side gives
        // allyGradient. If the probe finds nobody on an occupied node, that counts as not an
        // enemy.
        lineRenderer.colors = !b.occupied ? baseGradient
            : GridVisualizer.instance.GetCurrentEntityAtNode(b) is Enemy == ownerIsPlayer ? targetGradient
            : allyGradient;
        lineRenderer.sortingOrder = sortOrder;
        // The spark takes its ends from the line's first and last points, so the points must be
        // filled before Dress is called.
        if (ownerIsPlayer)
            SetAnimStart(lineRenderer.points[0], lineRenderer.points[^1], height);
    }
}
