/*
 * Lays out and refreshes one reel cell that describes an enemy move. BuildCell creates the row
 * with its main icon and label, then AddKindIcons appends the two kind icons and the status
 * display. UpdateRollerSlotValue later rewrites those parts for whichever behaviour the cell is
 * showing.
 */
namespace Vantorquay.Game.Slots;

/// <summary>The face of an enemy's move: its icon, a value, what kind of move it is and the status it brings.</summary>
public class EnemyRollerSlot : BaseReelIcon
{
    public Dictionary<eBehaviorType, Sprite> kindSprites = [];
    public Dictionary<eBehaviorColor, Color> kindColors = [];

    protected Label slotValText;

    private Image behaviorTypeIcon;
    private Image behaviorSubTypeIcon;
    private StatusDisplayUI behaviorStatus;

    public static EnemyRollerSlot BuildCell(Widget drum)
    {
        var row = Theme.Row(drum, 6);
        var slot = row.Add(new EnemyRollerSlot
        {
            reelIcon = Theme.Icon(row, (Sprite?)null, 58),
            slotValText = Theme.Heading(row, size: 34, color: Theme.look.ink),
        });
        // Needed before the first UpdateRollerSlotValue, which uses the three widgets that this
        // call assigns.
        slot.AddKindIcons(row, 30);
        return slot;
    }

    public void UpdateRollerSlotValue(int val, EnemyBaseBehaviour behaviour)
    {
        slotValText.text = val.ToString();
        var status = behaviour.GetBehaviorStatus();
        // Cells are reused for different moves, so the status display is switched both on and off
        // here.
        behaviorStatus.sceneObject.SetActive(status != null);
        behaviorStatus.ShowStatus(status, true);
        SetBehaviorTypeIcon(behaviorTypeIcon, behaviour.GetBehaviorType(), behaviour.GetBehaviorColor());
        SetBehaviorTypeIcon(behaviorSubTypeIcon, behaviour.GetBehaviorSubType(), behaviour.GetBehaviorSubColor());
    }

    /// <summary>
    /// A colour without an entry falls back to white.
    /// </summary>
    public Color GetBehaviorColor(eBehaviorColor color) => kindColors.GetValueOrDefault(color, Color.white);

    protected void AddKindIcons(Widget row, float size)
    {
        behaviorTypeIcon = Theme.Icon(row, (Sprite?)null, size);
        behaviorSubTypeIcon = Theme.Icon(row, (Sprite?)null, size);
        behaviorStatus = StatusDisplayUI.Build(row);
    }

    private void SetBehaviorTypeIcon(Image icon, eBehaviorType type, eBehaviorColor color)
    {
        (icon.sprite, icon.color) = (kindSprites.GetValueOrDefault(type), GetBehaviorColor(color));
        // A type without an entry in kindSprites yields a null sprite, so its icon is hidden; a
        // move with no sprite for its subtype shows one kind icon.
        icon.SetActive(icon.sprite != null);
    }
}
