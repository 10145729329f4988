/*
 * Shows one enemy move as a row with its icon, name, values and a cooldown cover over the icon.
 * Build lays the widgets out once, and SetUpEnemyBehaviorDisplay binds a move to them and may be
 * called again with another. While bound, the row listens to the move's onCooldownTick and
 * refreshes the cover.
 */
namespace Vantorquay.Game.Slots;

/// <summary>One row of the enemy sheet: a move, the values it can roll and the turns it still rests.</summary>
public sealed class EnemyBehaviorDisplayUI : EnemyRollerSlot
{
    private const float Height = 34;

    public EnemyBaseBehaviour? myBehaviour;

    private Label nameText;
    private Widget cooldownDisplay;
    private Label cooldownText;
    private BehaviourTooltipSource tooltip;

    public static EnemyBehaviorDisplayUI Build(Widget parent, float width)
    {
        var row = Theme.Row(parent, 4).Named("Move").Sized(width, Height);
        var tile = Theme.Icon(row, "hud/tile", Height);
        var display = row.Add(new EnemyBehaviorDisplayUI
        {
            reelIcon = new Image("Icon", tile).Fill(3),
            cooldownDisplay = Theme.Box(tile, Theme.look.dimmer, 6).Fill(),
            nameText = Theme.Label(row, size: Theme.SmallText).Sized(0, Height).Grow(),
            slotValText = Theme.Heading(row, size: Theme.BodyText),
            tooltip = new Widget("Tooltip anchor", row).Floating().At(Anchor.TopLeft, -14, 18)
                .Add(new BehaviourTooltipSource { hoverTarget = row }),
        });
        // The hourglass and the count are children of cooldownDisplay, so they can be added only
        // after the initializer has made it, and they show and hide with it.
        Theme.Icon(display.cooldownDisplay, "hud/hourglass", 18, HudStyle.current.durationColor).At(Anchor.Left, 1);
        display.cooldownText = Theme.Outlined(display.cooldownDisplay).At(Anchor.Right, -4);
        display.AddKindIcons(row, 22);
        return display;
    }

    public void SetUpEnemyBehaviorDisplay(EnemyBaseBehaviour? behaviour)
    {
        // A null move leaves the row as it is, still bound to the move it had.
        if (behaviour == null) return;
        // Lets go of the old move first, so a reused row does not follow two moves, and binding
        // the same move again does not subscribe twice.
        myBehaviour?.onCooldownTick -= UpdateCooldownDisplay;
        myBehaviour = tooltip.behaviour = behaviour;
        SetFace(behaviour.icon, Color.white);
        UpdateCooldownDisplay();
        behaviour.onCooldownTick += UpdateCooldownDisplay;

        // The row shows the range the move rolls in, where a roller's face shows the one value rolled.
        var (min, max) = (behaviour.GetMinValRange(), behaviour.getMaxValRange());
        // Writes the text for a single value, which the next line replaces when the range is
        // wider: 4 and 7 read as 4–7, while 5 and 5 keep this text.
        UpdateRollerSlotValue(min, behaviour);
        if (max > min) slotValText.text = $"{min}–{max}";
        slotValText.color = GetBehaviorColor(behaviour.GetBehaviorColor());
        nameText.text = behaviour.GetBehaviorName();
    }

    /// <summary>
    /// Needs myBehaviour, which is assigned before the first call and before the subscription. At a
    /// cooldown of 0 the cover goes away and the icon lies open.
    /// </summary>
    private void UpdateCooldownDisplay()
    {
        cooldownDisplay.SetActive(myBehaviour!.currentCooldown > 0);
        cooldownText.text = myBehaviour.currentCooldown.ToString();
    }
}
