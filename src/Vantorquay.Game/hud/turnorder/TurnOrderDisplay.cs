namespace Vantorquay.Game.Hud;

/// <summary>One portrait of the turn order, with health, shields and any extra turns to come.</summary>
public sealed class TurnOrderDisplay : TurnOrderSlider
{
    public const float Size = 50;

    public Entity? currentEntity;
    /// <summary>Which appearance of its entity in its round this portrait stands for, from 1: a boss acts several times a round.</summary>
    public int instancesOfEntityInTurnOrder;
    /// <summary>The portrait belongs to the next round, past the line.</summary>
    public bool isExtra;
    public float activeGrowthSize;
    public float nextRoundAlpha;

    /// <summary>On show rather than parked.</summary>
    public bool isActive => sceneObject.active;

    private EntityPortrait portrait;
    private Image healthBarFill, shieldBarFill, activeGlow;
    private HealthBarFlashAnim flashAnim;
    private Widget initativeDisplay;
    private Label initiativeText;

    public static TurnOrderDisplay Build(Widget strip)
    {
        var style = HudStyle.current;
        var root = new Widget("Portrait", strip).At(Anchor.Top, 0, 0, Size, Size);
        var display = new TurnOrderDisplay
        {
            activeGlow = Theme.Box(root, BoxStyle.Glow(8, 9), style.highlightColor).Fill(),
            portrait = EntityPortrait.Build(root, Size),
        };
        var health = Theme.Bar(root, style.trailColor).At(Anchor.Bottom, 0, -9, Size, 8);
        display.flashAnim = health.Add(new HealthBarFlashAnim { healthBarEffect = health.fill });
        display.healthBarFill = health.AddFill(Color.white);
        display.shieldBarFill = Theme.Box(root, Theme.look.shield, 2).At(Anchor.Bottom, 0, -1, Size - 2, 5);
        display.initativeDisplay = Theme.Row(root, 0).At(Anchor.BottomRight, -1, 3);
        Theme.Icon(display.initativeDisplay, "hud/extra-turn", 17, style.highlightColor);
        display.initiativeText = Theme.Outlined(display.initativeDisplay, size: Theme.SmallText);
        root.onPointerEnter = () => display.ShowHoverTarget();
        root.onPointerExit = () => display.HideHoverTarget();
        return root.Add(display);
    }

    public void ShowHoverTarget()
    {
        if (currentEntity != null) TargetInspectionUI.instance?.SetUIHoverTarget(currentEntity, true);
    }

    // Also once parked: a portrait put away under the pointer must still let go, or the board could never be hovered again.
    public void HideHoverTarget() => TargetInspectionUI.instance?.SetUIHoverTarget(null, true);

    public void MoveToSlot(float x, bool isActing, bool isExtra, float seconds)
    {
        activeGlow.SetActive(isActing);
        widget.opacity = isExtra ? nextRoundAlpha : 1;
        SlideTo(x, isActing ? activeGrowthSize : 1, seconds);
    }

    public void AssignEntity(Entity? entity)
    {
        if (currentEntity != null)
        {
            currentEntity.health.onHealthChanged -= UpdateHealthBar;
            currentEntity.onBonusTurnCountChange -= DisplayExtraTurns;
            flashAnim.DetachAnim(currentEntity.health);
        }

        currentEntity = entity;
        portrait.Show(entity);
        if (entity == null) return;
        entity.health.onHealthChanged += UpdateHealthBar;
        entity.onBonusTurnCountChange += DisplayExtraTurns;
        flashAnim.InitFlashAnim(entity.health);
        UpdateHealthBar(entity.health);
        DisplayExtraTurns(entity.bonusTurnCount);
    }

    private void UpdateHealthBar(HealthBase health)
    {
        HudStyle.current.ShowHealth(healthBarFill, health);
        shieldBarFill.fillAmount = Maths.Fraction(health.currentShields, health.maxShields);
    }

    public void DisplayExtraTurns(int count)
    {
        initativeDisplay.SetActive(count > 0);
        initiativeText.text = count.ToString();
    }
}
