/*
 * Keeps the state of one ability card and turns a click or a key press into picking or putting
 * down its ability. In a turn the bar calls AttachBindings and DisplayDefaultButton, then
 * InitAbilityButton when the spin has results, SetButtonUsed once the ability is spent, and
 * CleanUpButton at the end. While the card is picked, Update keeps its tooltip in step with
 * pop-ups and other tooltips.
 */
namespace Vantorquay.Game.Hud;

/// <summary>One of the three results of the spin, as a button.</summary>
public sealed partial class PlayerAbilityButton : TooltipSource
{
    public BaseAbilityInst? abilityInst;
    public Character? currentCharacter;
    public int idx;
    public bool usedAbility;
    public bool isClicked;

    public Color hoverColor;
    public float litIconScale;
    public Color blankTint;
    public Color busyTint;

    /// <summary>
    /// Needs one DetachBindings for each call: attached twice, a single press would pick the
    /// ability and put it down again.
    /// </summary>
    public void AttachBindings()
    {
        if (VQKInput.instance is { } input) input.EventOf(bindings[idx].keybind) += SelectAbility;
    }

    public void CleanUpButton()
    {
        DetachBindings();
        ResetButton();
        SetInteractable(false);
    }

    public void DisplayDefaultButton()
    {
        ResetButton();
        SetInteractable(false);
        animPanel.HidePanel(true);
    }

    public void InitAbilityButton(BaseAbilityInst inst, Character character)
    {
        abilityInst = inst;
        currentCharacter = character;
        // An ability that cannot be used from the start counts as spent, so it does not make
        // ending the turn ask for confirmation.
        usedAbility = !inst.IsUsable();
        icon.sprite = inst.icon;
        icon.color = inst.isUpgraded ? character.characterColor : Color.white;
        ResetButton();
        SetInteractable(!usedAbility);
        animPanel.UnhidePanel();
    }

    public void SelectAbility()
    {
        var bar = PlayerAbilityUI.instance!;
        // The key event calls this method directly, past the button, so the button's own state has
        // to be checked here.
        if (!button.interactable || !bar.acceptsInput) return;
        if (isClicked)
        {
            bar.PutDownPickedAbility();
        }
        else
        {
            // This resets all the cards, this one included, so isClicked may be set only
            // afterwards.
            bar.ShowAbilityInformation(abilityInst!, idx);
            ShowSpellTooltip();
            isClicked = true;
        }

        PlayerAbilityUI.ClickForGamepad();
    }

    /// <summary>
    /// The key stays attached until the turn's clean-up; SelectAbility ignores it because the
    /// button is no longer interactable.
    /// </summary>
    public void SetButtonUsed()
    {
        usedAbility = true;
        ResetButton();
        SetInteractable(false);
        animPanel.HidePanel(false);
    }

    public void ResetButton()
    {
        isClicked = false;
        HideTooltip();
    }

    public bool GetButtonUsed() => usedAbility;

    /// <summary>Offers the ability again, unless it is spent or already picked.</summary>
    public void EnablePlayerButtons() => SetInteractable(!usedAbility && !isClicked);

    public void DisablePlayerButtons() => SetInteractable(false);

    /// <summary>The button's key shows only while pressing it would do something.</summary>
    public void SetInteractable(bool val)
    {
        button.interactable = val;
        keyCap.SetActive(val);
    }

    // The selected ability's tooltip gives way to a pop-up or to another tooltip, and comes back after them.
    protected override void Update()
    {
        if (!isClicked) return;
        if (PlayerAbilityUI.instance!.DontAllowPlayerInputs()) HideTooltip();
        else if (TooltipObject.instance?.isShown == false) ShowSpellTooltip();
    }

    protected override void OnDestroy() => DetachBindings();

    private void ShowSpellTooltip() =>
        OpenTooltip()?.DisplaySpellTooltip(abilityInst!, currentCharacter!.characterInst, tooltipAnchor, false);

    private void DetachBindings()
    {
        if (VQKInput.instance is { } input) input.EventOf(bindings[idx].keybind) -= SelectAbility;
    }
}
