namespace Vantorquay.Game.Shell;

/// <summary>Teaches equipping a relic: pick it from the case, then bring it to a slot on a hero's sheet.</summary>
public sealed class EquiptRelicObjective : EventTutorialObjective<EquipRelicUIController>
{
    protected override EquipRelicUIController? source => EquipRelicUIController.instance;

    protected override void Hook(EquipRelicUIController raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onRelicEquipt = change(raiser.onRelicEquipt);

    public override float GetCurrentProgress()
    {
        if (isCompleted)
            return 1;
        if (EquipRelicUIController.instance?.GetCurrentSelected() is null)
            return 0;
        return 0.5f + 0.5f * PointerNearness(GlobalGameplayUI.instance?.GetCurrentRelicSlotPositions() ?? []);
    }
}
