namespace Vantorquay.Game.Presentation;

/// <summary>Keeps one picture drawn a fixed number of places above (or below) another, wherever that one is sorted.</summary>
public sealed class SortOrderSetter : Component
{
    public Renderer targetRenderer;
    public Renderer myRenderer;
    public int offSet;

    protected override void Update()
    {
        if (targetRenderer.sortingOrder != myRenderer.sortingOrder)
            myRenderer.sortingOrder = targetRenderer.sortingOrder + offSet;
    }
}
