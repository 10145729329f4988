namespace Vantorquay.Game.RunMap;

/// <summary>The scroll that the map is drawn on, with its rollers, its sketches and its caption.</summary>
public sealed class MapView : Component
{
    /// <summary>The band that tiles are spread over. Saved maps hold places within it.</summary>
    public const float Height = 530;

    private const float SheetHeight = 632, SidePanelWidth = 268, Margin = 64, GreatEvilWidth = 260;
    private const float SketchPitch = 84, SketchClearance = 44, CompassInset = 40;

    public Widget mapHolder, lineHolder;

    private ScrollView mapScroll;
    private Widget table, banner, sheet, paper, sketches;
    private Image rightRoller;
    private float narrowing;
    private Label caption;
    private float sheetLength, paperLength;
    private readonly List<(Image sketch, Vector2 spot)> sketchSpots = [];
    private GameplayTipsScroller gameplayTips;

    public Vector2 greatEvilPlace { get; private set; }

    public static MapView Build(Widget parent)
    {
        var root = Theme.Group(parent, "Map");
        var view = root.Add(new MapView());
        var dimmer = Theme.Dimmer(root);
        dimmer.Add(new OverlayOnly(dimmer));

        var table = view.table = new Widget("Scroll", root).Across(Anchor.Center, 14, SheetHeight);
        view.Narrow(0);
        view.mapScroll = Theme.Scroll(table, "Parchment", vertical: false);
        view.mapScroll.content.padding = Vector2.Zero;
        view.sheet = new Widget("Sheet", view.mapScroll.content);
        view.paper = Theme.Row(view.sheet, spacing: -1).At(Anchor.Left);

        Widget Layer(string name) => new Widget(name, view.sheet).Fill(Margin, 8, 0, 0);
        (view.sketches, view.lineHolder, view.mapHolder) = (Layer("Sketches"), Layer("Trails"), Layer("Tiles"));
        MapPartyMover.Build(Layer("Party"));

        Theme.Picture(table, "map/roller").At(Anchor.Left).Pivot(Anchor.Center);
        view.rightRoller = Theme.Picture(table, "map/roller").At(Anchor.Right).Pivot(Anchor.Center);
        view.banner = Theme.Box(table, Theme.look.velvetPanel).At(Anchor.Top, 0, 20, 340, 40);
        view.caption = Theme.Outlined(view.banner, size: 18, color: Theme.look.gold).Fill(4);
        view.gameplayTips = GameplayTipsScroller.Build(new Widget("Tips", table).Across(Anchor.Bottom, -46, 36, margin: 34));
        return view;
    }

    public void SetMapHolderSize(int totalDepth)
    {
        var columns = MapTileUI.Size * 3 * totalDepth;
        greatEvilPlace = new(columns + GreatEvilWidth / 4, 0);
        sheetLength = Margin + columns + GreatEvilWidth;
        LaySheet(sheetLength);
    }

    // A lesson card pinned over the map's right end would hide the tiles under it, however far the map is scrolled: the
    // scroll rolls up short of the cards, right roller and all, and opens out again once they go. The caption holds its
    // place, clear of a hero's sheet opened beside the party's panel.
    protected override void Update()
    {
        var cards = TutorialCanvas.instance?.runCornerWidth ?? 0;
        if (mapScroll.canvas is not { } canvas)
            return;
        var reach = cards <= 0 ? 0 : MathF.Max(0, cards - (canvas.size.X - rightRoller.canvasRect.xMax - narrowing));
        if (reach != narrowing)
            Narrow(reach);
    }

    private void Narrow(float width)
    {
        narrowing = width;
        table.sizeDelta = new(-SidePanelWidth - 26 - width, SheetHeight);
        table.anchoredPosition.X = (SidePanelWidth - 26 - width) / 2;
        if (banner is not null)
            banner.anchoredPosition.X = width / 2;
    }

    private void LaySheet(float length)
    {
        if (sheet.sizeDelta.X != length)
            sheet.Sized(length, SheetHeight);
        while (paperLength < length)
            paperLength += Theme.Picture(paper, "map/parchment").sizeDelta.X - 1;
    }

    /// <summary>Sketches countryside wherever the tiles and trails leave room.</summary>
    public void Decorate(List<MapTileUI> tiles)
    {
        // Far enough in that the left roller, which overlaps the sheet, never covers a point of the compass.
        Theme.Picture(sketches, "map/compass").At(Anchor.Left, CompassInset, -Height * 0.4f).opacity = 0.8f;
        Theme.Picture(sketches, "map/blight").At(Anchor.Left, greatEvilPlace.X, greatEvilPlace.Y).Pivot(Anchor.Center);
        var pen = new Rng(SketchSeed(tiles));
        for (var x = 2 * SketchPitch; x < greatEvilPlace.X - GreatEvilWidth / 2; x += SketchPitch)
        {
            for (var y = -Height / 2 + 20; y < Height / 2; y += SketchPitch * 0.8f)
            {
                var spot = new Vector2(x, y) + pen.InUnitCircle() * 14;
                if (pen.value < 0.5f)
                    sketchSpots.Add((MapDecorSetter.Build(sketches, pen).At(Anchor.Left, spot.X, spot.Y).Pivot(Anchor.Center), spot));
            }
        }
        ClearSketches(tiles);
    }

    /// <summary>Shows only the sketches that no tile or trail covers. A new pass lays new trails, which rub out what they cross.</summary>
    public void ClearSketches(List<MapTileUI> tiles)
    {
        var trails = tiles.SelectMany(tile => tile.forwardTiles.Select(next => (from: tile.place, to: next.place))).ToList();
        foreach (var (sketch, spot) in sketchSpots)
            sketch.SetActive(trails.TrueForAll(trail => DistanceToTrail(spot, trail.from, trail.to) > SketchClearance)
                && tiles.TrueForAll(tile => Vector2.Distance(tile.place, spot) > 1.6f * SketchClearance * tile.widget.localScale.X));
    }

    /// <summary>
    /// Where the sketches lie follows from the tiles, which a saved run keeps to the last bit, so that a continued run
    /// shows the countryside it left. The fold is written out because the runtime's own string and tuple hashes change from one
    /// start of the game to the next.
    /// </summary>
    private static int SketchSeed(List<MapTileUI> tiles)
    {
        var seed = 17;
        foreach (var tile in tiles.OrderBy(tile => tile.tileID))
            foreach (var part in (int[])[tile.tileID, (int)tile.tileType, BitConverter.SingleToInt32Bits(tile.place.X), BitConverter.SingleToInt32Bits(tile.place.Y)])
                seed = unchecked((seed ^ part) * 16777619);
        return seed;
    }

    public void ScrollTo(MapTileUI? tile, int cycle)
    {
        mapScroll.offset = tile?.place.X ?? 0;
        caption.text = string.Format(LocManager.GetLocText("VQK_MAP_TITLE"), cycle + 1, MapGeneratorUI.Bosses);
    }

    public void PlayTip() => gameplayTips.PlayGameplayTip();

    private static float DistanceToTrail(Vector2 spot, Vector2 from, Vector2 to) =>
        Vector2.Distance(spot, Maths.Lerp(from, to, Vector2.Dot(spot - from, to - from) / Vector2.DistanceSquared(from, to)));

    /// <summary>Over a fight the map needs a dimmer; in its own scene it lies on the table.</summary>
    private sealed class OverlayOnly(Image dimmer) : Component
    {
        protected override void Update() => dimmer.visible = Startup.currentScene != eScenes.eMap;
    }
}
