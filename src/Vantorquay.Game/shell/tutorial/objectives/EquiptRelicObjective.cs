namespace Vantorquay.Game.Shell;

/// <summary>Teaches equipping a relic: pick it from the case, then bring it to a slot on a hero's sheet.</summary>
public sealed class EquiptRelicObjective : BaseTutorialObjective
{
    private EquipRelicUIController? relicCase;

    public override float GetCurrentProgress()
    {
        if (isCompleted)
            return 1;
        if (EquipRelicUIController.instance?.GetCurrentSelected() is null)
            return 0;
        return 0.5f + 0.5f * PointerNearness(GlobalGameplayUI.instance?.GetCurrentRelicSlotPositions() ?? []);
    }

    protected override void Watch()
    {
        relicCase = EquipRelicUIController.instance;
        relicCase?.onRelicEquipt += MarkCompleted;
    }

    protected override void Unwatch()
    {
        relicCase?.onRelicEquipt -= MarkCompleted;
        relicCase = null;
    }
}
