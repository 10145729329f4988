namespace Vantorquay.Game.Battlefield;

/// <summary>One node's tile. Callers push and pop colours on it independently, and the latest shows.</summary>
public sealed class GridViewObject : PooledObject
{
    private readonly List<Color> colorDisplays = [];
    private SpriteRenderer sprite;
    private bool hardlock;

    public bool isShown
    {
        get => sprite.enabled;
        set => sprite.enabled = value;
    }

    public static GridViewObject Build()
    {
        var tile = new SceneObject("Tile").Add(new GridViewObject());
        tile.sprite = tile.sceneObject.Add(new SpriteRenderer { sortingOrder = SortingOrders.tiles, enabled = false }.Tuned("tile"));
        return tile;
    }

    public Color GetActiveColor() => colorDisplays.LastOrDefault(Color.white);

    public void ModifyGridView(Color color)
    {
        if (hardlock)
            return;
        colorDisplays.Add(color);
        Refresh();
    }

    public void RemoveGridView(Color color)
    {
        colorDisplays.Remove(color);
        Refresh();
    }

    /// <summary>Pushes or pops a colour that no later push can cover.</summary>
    public void HardModifyGridView(Color color, bool on)
    {
        if (on)
            ModifyGridView(color);
        else
            RemoveGridView(color);
        hardlock = on;
    }

    /// <summary>A tile comes back from its pool blank: no colours, no lock, white.</summary>
    public override void returnToPool()
    {
        colorDisplays.Clear();
        hardlock = false;
        sprite.color = Color.white;
        base.returnToPool();
    }

    public void DressAsCursor(Sprite picture, Color color) =>
        (sprite.sprite, sprite.color, sprite.sortingOrder) = (picture, color, SortingOrders.tiles + 1);

    private void Refresh() => (sprite.color, isShown) = (GetActiveColor(), colorDisplays.Count > 0);
}
