namespace Vantorquay.Game.Shell;

/// <summary>A symbol on the menu's reels.</summary>
public sealed class MenuSymbol
{
    public Sprite sprite;
    public Color tint;
}

/// <summary>One drum of the menu's slot machine.</summary>
public sealed class MenuReel : Widget
{
    private const float SymbolSize = 58, Pitch = 62;

    private readonly List<MenuSymbol> symbols;
    private readonly Image[] faces;

    public MenuReel(Widget parent, List<MenuSymbol> symbols) : base("Reel", parent)
    {
        this.symbols = symbols;
        clipsChildren = true;
        faces = [.. Enumerable.Range(0, 4).Select(_ => Theme.Icon(this, (Sprite?)null, SymbolSize))];
        Theme.Picture(this, "menu/drum-shade").Fill(-2).preserveAspect = false;
    }

    /// <summary>How far the drum has turned, in symbols; a whole number has that symbol on the pay line.</summary>
    public float turn
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < faces.Length; i++)
            {
                var place = (int)MathF.Floor(value) + i - 1;
                var symbol = symbols[(place + symbols.Count) % symbols.Count];
                (faces[i].sprite, faces[i].color) = (symbol.sprite, symbol.tint);
                faces[i].anchoredPosition.Y = (place - value) * Pitch;
            }
        }
    }
}
