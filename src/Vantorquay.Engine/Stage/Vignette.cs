/*
 * Paints its sprite across the view in screen space, with the colour's alpha times the intensity:
 * 0.8 at 0.5 gives 0.4.
 */
namespace Vantorquay.Engine.Stage;

/// <summary>A picture stretched over the whole view, to darken its corners.</summary>
public sealed class Vignette : Renderer
{
    public Sprite? sprite;
    public Color color = Color.black;
    public float intensity = 1;

    protected override void OnCreate() => sortingOrder = SortingOrders.vignette;

    internal override void Draw(StageFrame frame)
    {
        if (sprite is null || intensity <= 0)
            return;
        // Renderers painted later share this list, so the stage's state must be put back.
        var (list, stageState) = (frame.list, frame.list.state);
        list.state = list.screenState;
        list.Quad(sprite.texture, list.state.clip, sprite.uv, Matrix3x2.Identity, color.WithAlpha(color.a * intensity).Pack());
        list.state = stageState;
    }
}
