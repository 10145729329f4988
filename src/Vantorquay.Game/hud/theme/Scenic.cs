namespace Vantorquay.Game.Hud;

/// <summary>The stagecraft that the menu's theatre and the puppet theatre share.</summary>
public static class Scenic
{
    // The repeating strips reach across the widest of screens.
    private const float StripWidth = 2880;

    public static Image Stretched(Widget parent, string sprite)
    {
        var picture = Theme.Picture(parent, sprite);
        picture.preserveAspect = false;
        return picture;
    }

    public static Image Glow(Widget parent, Color color, float width, float height)
    {
        var glow = Stretched(parent, "menu/glow").Sized(width, height);
        (glow.color, glow.additive) = (color, true);
        return glow;
    }

    /// <summary>A picture repeated from side to side. Neighbours overlap by a hair, so that no seam shows at odd window sizes.</summary>
    public static List<Image> Strip(Widget parent, string sprite, Vector2 anchor, float y)
    {
        var size = Content.Sprite(sprite).size;
        var half = (int)(StripWidth / size.X / 2);
        return [.. Enumerable.Range(-half, 2 * half)
            .Select(i => Stretched(parent, sprite).At(anchor, (i + 0.5f) * size.X, y, size.X + 1, size.Y))];
    }

    /// <summary>Hangs a prop from somewhere above the screen.</summary>
    public static void Thread(Widget prop) =>
        Theme.Box(prop, Theme.look.paper.WithAlpha(0.5f)).At(Anchor.Center, 0, 0, 1.5f, Canvas.referenceSize.Y).Pivot(Anchor.Bottom);

    /// <summary>Two waves that never line up pass for a flame.</summary>
    public static void Flicker(List<Widget> flames)
    {
        for (var i = 0; i < flames.Count; i++)
            flames[i].opacity = 0.86f + 0.08f * MathF.Sin(Clock.time * 5.3f + i * 2) + 0.06f * MathF.Sin(Clock.time * 11.7f + i * 5);
    }
}
