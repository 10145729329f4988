namespace Vantorquay.Game.Hud;

/// <summary>The icon of an ability or a jackpot spell, with its tooltip and the button that spends an upgrade on it.</summary>
public abstract partial class BaseSpellDisplayUI : TooltipSource
{
    public CharacterStatsInst? myCharInst;
    public OnEvent? onLevelUpSelected;
    public bool inLevelUpMode;
    public bool showUpgradeTooltip;

    /// <summary>A member's own spell is shown, and it has not been upgraded yet.</summary>
    protected abstract bool canUpgrade { get; }

    protected bool previewsUpgrade => inLevelUpMode || showUpgradeTooltip;

    public void SetShowUpgradeTooltip(bool val) => showUpgradeTooltip = val;

    public bool GetIsInLevelUpMode() => inLevelUpMode;

    public abstract void ShowSpellTooltip();

    /// <summary>Shows the tooltip when the pad's focus lands on the icon; the pointer has its own hover.</summary>
    public void ShowSpellTooltip_Controller()
    {
        if (VQKInput.instance?.GetGamepadActive() == true) ShowSpellTooltip();
    }

    public void HideSpellTooltip_Controller()
    {
        if (VQKInput.instance?.GetGamepadActive() == true) HideTooltip();
    }

    public void ActivateLevelUpButton(bool val)
    {
        inLevelUpMode = val && canUpgrade;
        levelUpButton.SetActive(inLevelUpMode);
        if (!inLevelUpMode) HideTooltip();
    }

    public void LevelUpButtonSelected()
    {
        if (!canUpgrade) return;
        Upgrade();
        spellIcon.color = myCharInst!.def.color;
        ActivateLevelUpButton(false);
        onLevelUpSelected?.Invoke();
        growthAnim.PlayAnim();
        ReportUpgrade();
        MasterControllerUI.ForceControllerRefresh();
        HideTooltip();
    }

    protected abstract void Upgrade();

    /// <summary>Tells analytics of the upgrade, once the sheet has answered it and the icon has pulsed.</summary>
    protected abstract void ReportUpgrade();

    protected void ShowIcon(Sprite icon, CharacterStatsInst? owner, bool isUpgraded)
    {
        myCharInst = owner;
        spellIcon.sprite = icon;
        spellIcon.color = isUpgraded ? owner!.def.color : Color.white;
    }
}
