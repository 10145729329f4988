namespace Vantorquay.Game.Shell;

/// <summary>Teaches picking a tile of one column of the run map, which draws the bar as the pointer nears those tiles.</summary>
public sealed class SelectRecruitTileObjective : BaseTutorialObjective
{
    /// <summary>The map column whose tiles the lesson points at.</summary>
    public int tileDepth;

    private List<MapTileUI> tiles = [];
    private List<Vector2> places = [];

    public override float GetCurrentProgress() => isCompleted ? 1 : PointerNearness(places);

    protected override void Watch()
    {
        tiles = MapHolder.instance?.GetRow(tileDepth) ?? [];
        places = tiles.ConvertAll(tile => tile.widget.canvasRect.center);
        tiles.ForEach(tile => tile.onTileSelected += MarkCompleted);
    }

    protected override void Unwatch()
    {
        tiles.ForEach(tile => tile.onTileSelected -= MarkCompleted);
        (tiles, places) = ([], []);
    }
}
