namespace Vantorquay.Game.Progression;

/// <summary>A spark that flies in an arc from the chosen fate card to the card of the hero who pays or gains by it.</summary>
public sealed class UIFateCardAnims : Component
{
    const float MarkerSize = 34;

    public FateDeckManager deckManager;
    public string marker = "party/sparkle";
    public Widget parent;
    public Color costColor;
    public Color boonColor;
    public float duration = 0.6f;
    public float offset;
    public Curve movementCurve = Curve.easeInOut;

    public void PlayFateCardAnim(CharacterStatsInst target, bool cost)
    {
        if (deckManager.activeCard is not { } chosen)
            return;
        var start = chosen.chooseButton.canvasPosition;
        var end = GlobalGameplayUI.instance?.GetDisplayOfPartyMember(target)?.widget.canvasPosition ?? Vector2.Zero;
        var spark = Theme.Icon(parent, marker, MarkerSize, cost ? costColor : boonColor);
        spark.ignoresLayout = true;
        spark.canvasPosition = start;
        StartRoutine(RunFateCardAnimation(spark, start, end));
    }

    IEnumerator RunFateCardAnimation(Widget spark, Vector2 start, Vector2 end)
    {
        for (var t = 0f; t < 1; t += Clock.deltaTime / duration)
        {
            spark.canvasPosition = Arc(start, end, movementCurve.Evaluate(t));
            yield return null;
        }
        spark.Destroy();
    }

    // Turns the one point into the other about the canvas's corner, growing or shrinking its distance on the way.
    static Vector2 Arc(Vector2 from, Vector2 to, float t)
    {
        var (fromLength, toLength) = (from.Length(), to.Length());
        if (fromLength < 1e-4f || toLength < 1e-4f)
            return Vector2.Lerp(from, to, t);
        var angle = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * t;
        var heading = Vector2.Transform(from / fromLength, Matrix3x2.CreateRotation(angle));
        return heading * float.Lerp(fromLength, toLength, t);
    }
}
