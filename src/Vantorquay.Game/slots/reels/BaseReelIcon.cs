namespace Vantorquay.Game.Slots;

/// <summary>One cell of a reel, drawn as if pasted on a drum: it flattens as it turns away from the middle.</summary>
public abstract class BaseReelIcon : Component
{
    /// <summary>How far round the drum one cell reaches, in radians.</summary>
    private const float CellAngle = 0.8f;

    public Image reelIcon;
    public float drumRadius;

    /// <summary>Cells above (positive) or below the middle of the window.</summary>
    public float stripPosition
    {
        get;
        set
        {
            field = value;
            var angle = Math.Clamp(value * CellAngle, -MathF.PI / 2, MathF.PI / 2);
            widget.anchoredPosition = new Vector2(0, MathF.Sin(angle) * drumRadius);
            widget.localScale = new Vector3(1, MathF.Cos(angle), 1);
        }
    }

    public void SetFace(Sprite sprite, Color color)
    {
        reelIcon.sprite = sprite;
        reelIcon.color = color;
    }
}
