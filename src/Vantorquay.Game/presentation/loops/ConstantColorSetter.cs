namespace Vantorquay.Game.Presentation;

/// <summary>Gives an image or a sprite one of the shared colours.</summary>
public sealed class ConstantColorSetter : Component
{
    public ConstantColorDef colorDef;
    public Image? uiImage;
    public SpriteRenderer? spriteRenderer;

    protected override void OnStart()
    {
        uiImage?.color = colorDef.color;
        spriteRenderer?.color = colorDef.color;
    }
}
