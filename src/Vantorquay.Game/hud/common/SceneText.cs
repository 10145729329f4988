namespace Vantorquay.Game.Hud;

/// <summary>
/// A short text that stands at a place on the board: a label drawn over the board where the camera sees its object, shown
/// only while that object is.
/// </summary>
public sealed class SceneText : Component
{
    public float size = Theme.SmallText;

    private Canvas canvas;
    private Label label;

    public string text
    {
        get => label.text;
        set => label.text = value;
    }

    public static SceneText Add(SceneObject holder, float size = Theme.SmallText) =>
        new SceneObject("Text", holder).Add(new SceneText { size = size });

    protected override void OnCreate()
    {
        canvas = new Canvas($"{sceneObject.parent?.name} text");
        label = Theme.Outlined(canvas, size: size, color: Color.white).At(Anchor.BottomLeft).Pivot(Anchor.Center);
        label.ignoresPointer = true;
        // Shown once its object runs: an object made inactive keeps its text out of sight from the start.
        canvas.SetActive(false);
    }

    protected override void OnEnable() => canvas.SetActive(true);

    protected override void LateUpdate()
    {
        var seen = Camera.main?.WorldToScreenPoint(sceneObject.position);
        label.SetActive(seen is { Z: > 0 });
        if (seen is { } point) label.anchoredPosition = new Vector2(point.X, point.Y) / label.scaleFactor;
    }

    protected override void OnDisable() => canvas.SetActive(false);

    protected override void OnDestroy() => canvas.Destroy();
}
