namespace Vantorquay.Game.Shell;

/// <summary>Explains the choice that a full party meter offers, which draws the bar as the pointer nears its buttons.</summary>
public sealed class PartyJackpotMeterObjective : EventTutorialObjective<SlotMachine>
{
    protected override SlotMachine? source => SlotMachine.instance;

    protected override void Hook(SlotMachine raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onSpinStart = change(raiser.onSpinStart);

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : SlotMachine.instance is { } shown ? PointerNearness(shown.jackpotMeterButtons) : 0;
}
