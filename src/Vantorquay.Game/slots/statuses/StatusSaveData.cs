namespace Vantorquay.Game.Slots;

/// <summary>A status as the save file holds it.</summary>
public sealed class StatusSaveData
{
    public eStatusType statusType;
    public int duration;
    public int value;
}
