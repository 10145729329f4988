/*
 * Assembles the theatre from back to front: the room, the props behind the machine, the machine,
 * the props before it, then the curtains and footlights. Along the way it fills pieces and flames,
 * which Update animates each frame, and ties the machine's jackpot to Cheer.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class MenuTheatre
{
    private const float ApronTop = 112, WallFoot = 204;

    public static MenuTheatre Build(Widget canvas)
    {
        var root = Theme.Group(canvas, "Theatre");
        var theatre = root.Add(new MenuTheatre());
        theatre.BuildRoom();

        var stage = StageArea(root);
        Scenic.Glow(stage, theatre.roomLight, 1100, 760).At(Anchor.BottomLeft, 800, 300).Pivot(Anchor.Center);
        theatre.Place(stage, theatre.behindMachine);
        // The shadow shares its 812 with the machine placed below, so the two must move together.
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

    private void BuildRoom()
    {
        Theme.Box(widget, Theme.look.ink).Fill();
        Scenic.Strip(widget, "menu/wall", Anchor.Bottom, WallFoot - 2);
        // The floor runs from 108 up to 204, which laps 2 over the wall's foot and 4 under the
        // apron's top, leaving no gap at either seam.
        Scenic.Stretched(widget, "menu/floor").Across(Anchor.Bottom, ApronTop - 4, WallFoot - ApronTop + 4);
    }

    private void BuildProscenium()
    {
        foreach (var side in new[] { 0, 1 })
        {
            var curtain = Scenic.Stretched(widget, "menu/curtain").Pivot(Anchor.TopLeft);
            (curtain.anchorMin, curtain.anchorMax) = (new Vector2(side, 0), new Vector2(side, 1));
            curtain.sizeDelta = new Vector2(200, 14 - ApronTop);
            // The pivot is on the curtain's left edge, so flipping the right one turns it inward
            // from the screen's side.
            curtain.localScale.X = side == 0 ? 1 : -1;
        }
        foreach (var lamp in Scenic.Strip(widget, "menu/apron", Anchor.Bottom, -1))
            flames.Add(Scenic.Glow(lamp, footlight, 158, 130).At(Anchor.Top).Pivot(Anchor.Center));
        Scenic.Strip(widget, "menu/valance", Anchor.Top, 1);
        Scenic.Stretched(widget, "menu/vignette").Fill(-4);
    }

    private void Shadow(Widget stage, Vector2 at, float width) =>
        Scenic.Stretched(stage, "menu/glow").At(Anchor.BottomLeft, at.X, at.Y, width, width / 5).Pivot(Anchor.Center).color = floorShadow;

    private void Place(Widget stage, List<MenuProp> props)
    {
        foreach (var prop in props)
        {
            // The sign of scale only mirrors the prop: -0.5 on a sprite 200 wide gives a piece 100
            // wide with localScale.X at -1.
            var size = prop.sprite.size * MathF.Abs(prop.scale);
            // Only props that stand on their foot get a shadow. It hangs on the stage and not on
            // the piece, so it stays on the floor while the piece jumps.
            if (prop.pivot == Anchor.Bottom)
                Shadow(stage, prop.at + new Vector2(0, size.Y / 16), size.X * 1.1f);

            var piece = new Widget(prop.sprite.name, stage).At(Anchor.BottomLeft, prop.at.X, prop.at.Y, size.X, size.Y).Pivot(prop.pivot);
            piece.localScale.X = MathF.Sign(prop.scale);
            if (prop.onThread)
                Scenic.Thread(piece);
            Theme.Figure(piece, 0).Fill().Show(prop.sprite, prop.tint);
            if (prop.glow.a > 0)
                flames.Add(Scenic.Glow(piece, prop.glow, 4 * size.X, 4 * size.X).At(Anchor.Bottom, 0, size.X / 2).Pivot(Anchor.Center));
            pieces.Add((prop, piece));
        }
    }
}
