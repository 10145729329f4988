namespace Vantorquay.Game.Presentation;

/// <summary>Grows a grid's cells and gaps with its canvas's scale, once, as it is made.</summary>
public sealed class GridLayoutScaler : Component
{
    public Grid gridLayout;
    public Widget myCanvas;

    protected override void OnCreate()
    {
        var factor = myCanvas.scaleFactor;
        gridLayout.cell *= factor;
        gridLayout.spacing *= factor;
    }
}
