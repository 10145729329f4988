/*
 * Builds a tile's widgets and switches their look between offered and not offered. Build makes the
 * clickable token and its pictures but leaves the room blank, so SetTileType or ShowBoss must
 * follow to give it a figure. ShowAsOffered is the shared base look: ActivateTile uses it
 * directly, and SetUsed calls it before laying the spent colours on top.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class MapTileUI
{
    /// <summary>A tile's side: the unit that the whole map is laid out in.</summary>
    public const float Size = 56;

    private const float TokenOverhang = 7;

    private static readonly ControlStyle tokenStyle = new()
    {
        highlighted = BoxStyle.Glow(Size, 20),
        focus = new BoxStyle { radius = Size, border = Color.white, borderWidth = 4, rim = Color.black },
    };

    public Button button;
    public TooltipDisplay? miniBossTooltip;
    public Color offeredGlow;

    private FigureView image;
    private Image backgroundImage, halo, spentMark;
    private Widget currentHighlight;
    private ConstantGrow anim;

    public static MapTileUI Build(Widget parent, Vector2 place, int depth, int tileID)
    {
        // The pivot is the tile's centre, so place is the point where trails meet, measured from
        // the left edge and the middle of the height.
        var root = new Widget($"Tile {tileID}", parent).At(Anchor.Left, place.X, place.Y, Size, Size).Pivot(Anchor.Center);
        var tile = root.Add(new MapTileUI { depth = depth, tileID = tileID });
        tile.button = new Button("MapTile", root) { style = tokenStyle, onClick = tile.SelectTile }.Fill(-TokenOverhang);
        tile.anim = tile.button.Add(new ConstantGrow().Tuned("mapTile"));

        var face = tile.button.content;
        tile.halo = Theme.Box(face, BoxStyle.Glow(Size, 12), tile.offeredGlow).Fill(-3);
        tile.backgroundImage = Theme.Picture(face, "map/token").Fill();
        tile.image = Theme.Figure(face, Size).Fill(12);
        tile.spentMark = Theme.Picture(face, "map/spent").Fill(4).Hidden();
        // The flag stands in the token's right rim and flies clear of the tile above, however close the column packs its tiles.
        tile.currentHighlight = Theme.Picture(face, "map/pin").At(Anchor.Right, 17, 6, 39, 52).Hidden();
        return tile;
    }

    private void ShowAsOffered(bool isOffered)
    {
        button.interactable = isOffered;
        halo.SetActive(isOffered);
        anim.Active(isOffered);
        // Only the figure fades: with a disabledColor alpha of 0.5 the token stays opaque, the
        // figure drops to 0.5 and a boss stays at 1.
        backgroundImage.color = isOffered ? Color.white : disabledColor with { a = 1 };
        image.opacity = isOffered || tileType == eRoomType.boss ? 1 : disabledColor.a;
    }
}
