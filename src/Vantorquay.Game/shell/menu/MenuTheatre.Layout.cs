namespace Vantorquay.Game.Shell;

public sealed partial class MenuTheatre
{
    // The repeating strips reach across the widest of screens.
    private const float StripWidth = 2880;
    private const float ApronTop = 112, WallFoot = 204;

    public static MenuTheatre Build(Widget canvas)
    {
        var root = Theme.Group(canvas, "Theatre");
        var theatre = root.Add(new MenuTheatre());
        theatre.BuildRoom();

        var stage = StageArea(root);
        Glow(stage, theatre.roomLight, 1100, 760).At(Anchor.BottomLeft, 800, 300).Pivot(Anchor.Center);
        theatre.Place(stage, theatre.behindMachine);
        theatre.Shadow(stage, new Vector2(812, 140), 460);
        var machine = MenuSlotMachine.Build(stage);
        machine.widget.At(Anchor.BottomLeft, 812, 132).Pivot(Anchor.Bottom);
        machine.onJackpot += theatre.Cheer;
        theatre.Place(stage, theatre.beforeMachine);

        theatre.BuildProscenium();
        return theatre;
    }

    /// <summary>The part of the screen that every window shows, standing on its bottom edge.</summary>
    public static Widget StageArea(Widget parent) =>
        new Widget("Stage", parent).At(Anchor.Bottom, 0, 0, Canvas.referenceSize.X, Canvas.referenceSize.Y);

    private static Image Stretched(Widget parent, string sprite)
    {
        var picture = Theme.Picture(parent, sprite);
        picture.preserveAspect = false;
        return picture;
    }

    private static Image Glow(Widget parent, Color color, float width, float height)
    {
        var glow = Stretched(parent, "menu/glow").Sized(width, height);
        (glow.color, glow.additive) = (color, true);
        return glow;
    }

    // Neighbours overlap by a hair, so that no seam shows at odd window sizes.
    private static List<Image> Strip(Widget parent, string sprite, Vector2 anchor, float y)
    {
        var size = Content.Sprite(sprite).size;
        var half = (int)(StripWidth / size.X / 2);
        return [.. Enumerable.Range(-half, 2 * half)
            .Select(i => Stretched(parent, sprite).At(anchor, (i + 0.5f) * size.X, y, size.X + 1, size.Y))];
    }

    private void BuildRoom()
    {
        Theme.Box(widget, Theme.look.ink).Fill();
        Strip(widget, "menu/wall", Anchor.Bottom, WallFoot - 2);
        Stretched(widget, "menu/floor").Across(Anchor.Bottom, ApronTop - 4, WallFoot - ApronTop + 4);
    }

    private void BuildProscenium()
    {
        foreach (var side in new[] { 0, 1 })
        {
            var curtain = Stretched(widget, "menu/curtain").Pivot(Anchor.TopLeft);
            (curtain.anchorMin, curtain.anchorMax) = (new Vector2(side, 0), new Vector2(side, 1));
            curtain.sizeDelta = new Vector2(200, 14 - ApronTop);
            curtain.localScale.X = side == 0 ? 1 : -1;
        }
        foreach (var lamp in Strip(widget, "menu/apron", Anchor.Bottom, -1))
            flames.Add(Glow(lamp, footlight, 158, 130).At(Anchor.Top).Pivot(Anchor.Center));
        Strip(widget, "menu/valance", Anchor.Top, 1);
        Stretched(widget, "menu/vignette").Fill(-4);
    }

    private void Shadow(Widget stage, Vector2 at, float width) =>
        Stretched(stage, "menu/glow").At(Anchor.BottomLeft, at.X, at.Y, width, width / 5).Pivot(Anchor.Center).color = floorShadow;

    private void Place(Widget stage, List<MenuProp> props)
    {
        foreach (var prop in props)
        {
            var size = prop.sprite.size * MathF.Abs(prop.scale);
            if (prop.pivot == Anchor.Bottom)
                Shadow(stage, prop.at + new Vector2(0, size.Y / 16), size.X * 1.1f);

            var piece = new Widget(prop.sprite.name, stage).At(Anchor.BottomLeft, prop.at.X, prop.at.Y, size.X, size.Y).Pivot(prop.pivot);
            piece.localScale.X = MathF.Sign(prop.scale);
            if (prop.onThread)
                Theme.Box(piece, Theme.look.paper.WithAlpha(0.5f)).At(Anchor.Center, 0, 0, 1.5f, Canvas.referenceSize.Y).Pivot(Anchor.Bottom);
            Theme.Figure(piece, 0).Fill().Show(prop.sprite, prop.tint);
            if (prop.glow.a > 0)
                flames.Add(Glow(piece, prop.glow, 4 * size.X, 4 * size.X).At(Anchor.Bottom, 0, size.X / 2).Pivot(Anchor.Center));
            pieces.Add((prop, piece));
        }
    }
}
