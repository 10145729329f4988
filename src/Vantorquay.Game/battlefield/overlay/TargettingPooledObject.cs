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
    private (Vector3 start, Vector3 end, float height) course;
    private float animT;

    public static TargettingPooledObject Build()
    {
        var aim = new SceneObject("Aim line").Add(new TargettingPooledObject());
        aim.lineRenderer = aim.sceneObject.Add(new LineRenderer().Tuned("aim"));
        aim.spriteAnim = new SceneObject("Spark", aim.sceneObject)
            .Add(new SpriteRenderer { sortingOrder = SortingOrders.effects }.Tuned("aim-spark"));
        return aim;
    }

    /// <summary>Shows a straight line; with no line of sight it goes back to its pool instead and answers false.</summary>
    public bool DisplayLine(Node a, Node b, int sortOrder, bool ownerIsPlayer)
    {
        var isInSight = NavGrid.instance.NodeLineOfSightCheck(a, b, false);
        if (isInSight)
            Display(a, b, 0, sortOrder, ownerIsPlayer);
        else
            returnToPool();
        return isInSight;
    }

    public bool DisplayLineParabola(Node a, Node b, int sortOrder, bool ownerIsPlayer)
    {
        Display(a, b, CodeAnimationController.instance.parabolaProjectileHeight, sortOrder, ownerIsPlayer);
        return true;
    }

    protected override void Update()
    {
        if (!spriteAnim.enabled)
            return;
        animT = (animT + Clock.deltaTime * animSpeed) % 1;
        MoveSpark();
    }

    private void Display(Node a, Node b, float height, int sortOrder, bool ownerIsPlayer)
    {
        var landing = b.occupied ? chest : Vector3.Zero;
        course = (a.worldPosition + chest, b.worldPosition + landing, height);
        lineRenderer.points.Clear();
        lineRenderer.points.Add(course.start);
        // The arc's inner points keep the height of its end and stop a tenth short of it; the last one lands on the target.
        for (var i = 1; height > 0 && i < ArcPoints - 1; i++)
        {
            var t = (float)i / ArcPoints;
            lineRenderer.points.Add(Vector3.Lerp(a.worldPosition, b.worldPosition, t) + landing
                + Vector3.UnitY * CodeAnimationController.ArcRise(height, t));
        }
        lineRenderer.points.Add(course.end);

        lineRenderer.sortingOrder = sortOrder;
        lineRenderer.colors = !b.occupied ? baseGradient
            : GridVisualizer.instance.GetCurrentEntityAtNode(b) is Enemy == ownerIsPlayer ? targetGradient
            : allyGradient;
        spriteAnim.enabled = ownerIsPlayer;
        MoveSpark();
    }

    private void MoveSpark()
    {
        spriteAnim.color = lineRenderer.colors.Evaluate(animT);
        spriteAnim.sceneObject.localScale = new Vector3(projectileScaleFactor * animT);
        spriteAnim.sceneObject.position = Along(animT);
    }

    private Vector3 Along(float t) =>
        Vector3.Lerp(course.start, course.end, t) + Vector3.UnitY * CodeAnimationController.ArcRise(course.height, t);
}
