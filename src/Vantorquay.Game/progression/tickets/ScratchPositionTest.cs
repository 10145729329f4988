namespace Vantorquay.Game.Progression;

/// <summary>
/// A bench piece for lining the brush up with the pointer: it scratches its foil wherever the left button is held, with
/// none of the slot's checks, so a brush that lands beside the pointer shows at once.
/// </summary>
public sealed class ScratchPositionTest : Component
{
    public ScratchMask mask;

    protected override void Update()
    {
        var input = sceneObject.world.input;
        if (input.IsHeld(Control.MouseLeft))
            mask.ScratchAt(input.pointer);
    }
}
