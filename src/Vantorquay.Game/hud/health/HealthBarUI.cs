/*
 * Binds the bars to one HealthBase and keeps them current through its events. InitHealthBar
 * releases the former health, draws the new one once and then subscribes, after which the events
 * call the update and animation methods. DetachHealthBar has to mirror that list of subscriptions,
 * or a bar moved to another entity would still redraw for the old one. The displays in
 * statusDisplays match the health's statuses by index, and are taken and given up as that list
 * grows and shrinks.
 */
namespace Vantorquay.Game.Hud;

/// <summary>Health, shields and poison of one entity, with a row of its statuses.</summary>
public sealed partial class HealthBarUI : Component
{
    public HealthBase? healthBase;
    public readonly List<StatusDisplayUI> statusDisplays = [];
    public bool statusHasRaycatTarget = true;
    public bool animateStatusRemoval = true;

    /// <summary>The health text reads as a share of the maximum, in whole percent.</summary>
    public bool displayHealthPercent { get; private set; }

    /// <summary>Bound to a health and fully set up.</summary>
    public bool isAttached { get; private set; }

    public void InitHealthBar(HealthBase health, bool statusRaycatTarget)
    {
        DetachHealthBar();
        // Set before the first drawing, because UpdatePoisonBar takes the maximum health from this
        // field.
        healthBase = health;
        animateStatusRemoval = true;
        // Each binding resets the percent and removal settings, so callers choose them after this
        // method, not before.
        displayHealthPercent = false;
        isAttached = false;
        statusHasRaycatTarget = statusRaycatTarget;
        healthTooltip.ignoresPointer = shieldTooltip.ignoresPointer = !statusRaycatTarget;
        UpdateHealthBar(health);
        UpdatePoisonBar(health.GetStatusesVal(eStatusType.ePoison));
        DisplayStatuses(health.statuses);

        flashAnim.InitFlashAnim(health);
        health.onHealthChanged += UpdateHealthBar;
        health.onHealthDamage += PlayHealthAnim;
        health.onShieldDamage += shieldAnim.PlayAnim;
        health.onShieldGained += PlayShieldAnim;
        health.onPoisonChange += UpdatePoisonBar;
        health.onDeathSelf += OnDeathClearHealthBar;
        health.onStatusUpdate += DisplayStatuses;
        health.onStatusAnimate += AnimateStatus;
        isAttached = true;
    }

    public void DetachHealthBar()
    {
        isAttached = false;
        // With nothing bound there is nothing to release, so repeated calls do no harm; a card
        // detaches once itself and again through InitHealthBar.
        if (healthBase is not { } health) return;
        flashAnim.DetachAnim(health);
        health.onHealthChanged -= UpdateHealthBar;
        health.onHealthDamage -= PlayHealthAnim;
        health.onShieldDamage -= shieldAnim.PlayAnim;
        health.onShieldGained -= PlayShieldAnim;
        health.onPoisonChange -= UpdatePoisonBar;
        health.onDeathSelf -= OnDeathClearHealthBar;
        health.onStatusUpdate -= DisplayStatuses;
        health.onStatusAnimate -= AnimateStatus;
        healthBase = null;
        poisonBarFill.fillAmount = 0;
        RemoveStatuses();
    }

    public void UpdateHealthBar(HealthBase health)
    {
        var fill = HudStyle.current.ShowHealth(healthBarFill, health);
        // The shield bar is full at half the maximum health: with a maximum of 60, 15 shields fill
        // half of it.
        shieldBarFill.fillAmount = Maths.Fraction(health.currentShields, health.maxHealth * 0.5f);
        // A maximum of 0 reads as 0% instead of dividing by zero. Math.Round takes halves to the
        // even number, so 1 of 8 shows 12%.
        healthText.text = displayHealthPercent
            ? string.Format("{0}%", health.maxHealth > 0 ? Math.Round(100.0 * health.currentHealth / health.maxHealth) : 0)
            : $"{health.currentHealth}/{health.maxHealth}";
        shieldText.text = $"{health.currentShields}/{health.maxShields}";
        // Comes last because it overwrites both texts set above.
        if (health.isDead) ShowDead();
    }

    public void SetDisplayPercent(bool val)
    {
        displayHealthPercent = val;
        if (healthBase is { } health) UpdateHealthBar(health);
    }

    public void SetAllowRemovalStatusAnim(bool val) => animateStatusRemoval = val;

    public void UpdatePoisonBar(int poison) => poisonBarFill.fillAmount = Maths.Fraction(poison, healthBase?.maxHealth ?? 0);

    public void DisplayStatuses(List<StatusBase> statuses)
    {
        if (statusHolder == null) return;
        while (statusDisplays.Count < statuses.Count) statusDisplays.Add(StatusDisplayUI.Take(statusHolder));
        // Displays are reused by position: going from 4 statuses to 2 redraws the first two and
        // trims the last two.
        for (var i = 0; i < statuses.Count; i++) statusDisplays[i].ShowStatus(statuses[i], statusHasRaycatTarget);
        TrimStatuses(statuses.Count, animateStatusRemoval);
        StatusBadge.Arrange(statusDisplays, statusHolder.sizeDelta.X);
    }

    public void AnimateStatus(int idx)
    {
        // After DetachHealthBar the row is empty, so this also returns before healthBase is read.
        if (idx < 0 || idx >= statusDisplays.Count) return;
        statusDisplays[idx].TriggerAnim();
        if (idx < healthBase!.statuses.Count) statusDisplays[idx].ShowStatus(healthBase.statuses[idx], statusHasRaycatTarget);
    }

    public void RemoveStatuses() => TrimStatuses(0, animate: false);

    private void TrimStatuses(int keep, bool animate)
    {
        while (statusDisplays.Count > keep)
        {
            var display = statusDisplays[^1];
            // Leaves the list before it animates, so Arrange and AnimateStatus no longer count it.
            statusDisplays.RemoveAt(statusDisplays.Count - 1);
            if (animate) display.HideStatusDisplay();
            else display.returnToPool();
        }
    }

    /// <summary>
    /// A named method that drops the amount, so that DetachHealthBar can unsubscribe the same
    /// handler.
    /// </summary>
    private void PlayHealthAnim(int _) => healthAnim.PlayAnim();

    private void PlayShieldAnim(int _) => shieldAnim.PlayAnim();

    private void OnDeathClearHealthBar(Entity _)
    {
        RemoveStatuses();
        ShowDead();
    }

    private void ShowDead()
    {
        healthText.text = LocManager.GetLocText("VQK_DEAD");
        shieldText.text = "0/0";
    }
}
