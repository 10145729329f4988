namespace Vantorquay.Game.Shell;

/// <summary>Chooses the pointer's picture: an arrow, a blade over a target, a coin over a ticket.</summary>
public sealed class CursorController : Component, ISingleton
{
    private static readonly Vector2 hotSpot = Vector2.One;

    public Sprite defaultCursor;
    public Sprite validTargetCursor;
    public Sprite scratchCursor;

    private Sprite? shown;

    public void DisplayDefaultCursor(bool val) => Show(val ? defaultCursor : validTargetCursor);

    public void DisplayScratchCursor(bool val) => Show(val ? scratchCursor : defaultCursor);

    protected override void OnCreate() => Show(defaultCursor);

    private void Show(Sprite cursor)
    {
        if (cursor == shown)
            return;
        shown = cursor;
        sceneObject.world.platform.SetCursor(cursor, hotSpot / cursor.size);
    }
}
