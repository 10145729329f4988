namespace Vantorquay.Game.Presentation;

/// <summary>Paints a picture in a shared colour once, when it starts.</summary>
public sealed class ConstantColorSetter : Component
{
    public ConstantColorDef colorDef;
    public Image? uiImage;
    public SpriteRenderer? spriteRenderer;

    protected override void OnStart()
    {
        if (uiImage is not null)
            uiImage.color = colorDef.color;
        if (spriteRenderer is not null)
            spriteRenderer.color = colorDef.color;
    }
}
