namespace Vantorquay.Game.Shell;

/// <summary>Explains the choice that a full party meter offers, which draws the bar as the pointer nears its buttons.</summary>
public sealed class PartyJackpotMeterObjective : BaseTutorialObjective
{
    private SlotMachine? machine;

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : SlotMachine.instance is { } shown ? PointerNearness(shown.jackpotMeterButtons) : 0;

    protected override void Watch()
    {
        machine = SlotMachine.instance;
        machine?.onSpinStart += MarkCompleted;
    }

    protected override void Unwatch()
    {
        machine?.onSpinStart -= MarkCompleted;
        machine = null;
    }
}
