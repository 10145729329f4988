namespace Vantorquay.Engine.Stage;

/// <summary>A flat picture in the world. It takes its place and scale from its object, but not its rotation.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public Facing facing;

    /// <summary>In world units; the width follows the sprite's shape.</summary>
    public float height = 1;

    /// <summary>The point of the picture that stands on the object, in fractions from the bottom left.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>A shift along the picture's own axes, in world units.</summary>
    public Vector2 offset;

    /// <summary>Anticlockwise, in degrees.</summary>
    public float angle;

    public bool mirrored;
    public bool additive;

    /// <summary>Takes the scene's light and fog.</summary>
    public bool lit;

    /// <summary>While the object is below the floor, cuts the picture off there, as if it stood in a trapdoor.</summary>
    public bool sinks;

    /// <summary>Above 0, the picture stays on the floor and is gone when its object is this far above or below.</summary>
    public float shadowReach;

    internal override void Draw(StageFrame frame)
    {
        var (position, scale) = (sceneObject.position, sceneObject.worldScale);
        var tint = color;
        if (shadowReach > 0)
            (tint.a, position.Y) = (color.a * (1 - MathF.Abs(position.Y) / shadowReach), 0);
        var size = new Vector2(sprite?.size.X / sprite?.size.Y ?? 0, 1) * height;
        var cut = sinks && position.Y < 0 ? pivot.Y - position.Y * frame.up.Y / (size.Y * scale.Y) : 0;
        if (sprite is null || tint.a <= 0 || cut >= 1)
            return;

        var (across, along) = frame.Axes(facing, angle * Maths.DegToRad);
        across *= mirrored ? -scale.X : scale.X;
        along *= scale.Y;
        var corner = position + across * (offset.X - pivot.X * size.X) + along * (offset.Y + (cut - pivot.Y) * size.Y);
        across *= size.X;
        along *= size.Y * (1 - cut);
        var paint = (lit ? tint * frame.lighting.At(position + along / 2) : tint).Pack(additive);
        frame.Quad(sprite, new(0, 0, 1, 1 - cut),
            (corner, paint), (corner + along, paint), (corner + across + along, paint), (corner + across, paint));
    }
}
