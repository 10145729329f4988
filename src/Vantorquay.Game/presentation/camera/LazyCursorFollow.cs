namespace Vantorquay.Game.Presentation;

/// <summary>Keeps a small mark under the pointer, and out of sight while the pointer is over the interface.</summary>
public sealed class LazyCursorFollow : Component
{
    public Widget myRect;
    public SceneObject holder;

    protected override void Update()
    {
        if (VQKInput.instance is not { } input)
            return;
        var overInterface = VQKInput.IsPointerOverUI();
        holder.SetActive(!overInterface);
        if (!overInterface)
            myRect.canvasPosition = input.GetCursorPosition().AsVector2() / myRect.scaleFactor;
    }
}
