/*
 * Shows one member's portrait, name, health, experience and relics, and follows that member's
 * events to keep health and relics current. DisplayCharacter binds a member and DetachInstDisplay
 * releases it; both turn on currInst, which is null while nobody is bound. Experience, the preview
 * of a heal, the dead look and the feedback animations are not tied to those events and change
 * when a caller asks. A click goes to onSelected if a handler is set, and otherwise to the
 * inspection screen.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A member's card in the side panel. Clicking it inspects the member, unless a room is asking for one.</summary>
public sealed partial class CharacterInstDisplay : Component
{
    public Sprite deadSprite;
    public float emptyRelicAlpha = 0.3f;
    public Button button;
    public OnEventCharacterInst? onSelected;
    public OnEventCharacterInst? onHovered;

    readonly List<BonusStatDisplayUI> bonusStats = [];
    readonly List<Image> relicDisplays = [];
    CharacterStatsInst? currInst;
    InstDisplayFeedbackAnims feedbackAnims;
    FigureView portrait;
    Image displayCover;
    Label nameText;
    Label levelText;
    VitalBar healthBar;
    VitalBar xpBar;
    Image potentialHealFill;
    HealthBarFlashAnim flashAnim;
    Image highlightAnim;

    public void DisplayCharacter(CharacterStatsInst? inst)
    {
        // A null member changes nothing: whoever was shown stays shown and subscribed, so letting
        // go of a member takes DetachInstDisplay.
        if (inst is null)
            return;
        // Must come before currInst is replaced, since the handlers have to be taken off the old
        // member. It also keeps a second call with the same member from subscribing twice.
        DetachInstDisplay();
        currInst = inst;
        portrait.Show(inst.def.image, inst.def.color);
        displayCover.color = inst.def.color.WithAlpha(displayCover.color.a);
        nameText.text = inst.GetCharacterName(true);
        UpdateHealthBar(inst);
        ClearPotentialHeal();
        flashAnim.InitFlashAnim(inst);
        DisplayExperience();
        DisplayRelics();
        bonusStats.ForEach(stat => stat.DisplayStat(inst));
        inst.onHealthChange += UpdateHealthBar;
        inst.onRelicChange += DisplayRelics;
        button.interactable = true;
    }

    public void DetachInstDisplay()
    {
        if (currInst is null)
            return;
        flashAnim.DetachAnim();
        bonusStats.ForEach(stat => stat.DetachStat());
        currInst.onHealthChange -= UpdateHealthBar;
        currInst.onRelicChange -= DisplayRelics;
        currInst = null;
    }

    public void DisplayExperience()
    {
        xpBar.Show(currInst.currentXP, currInst.maxXP);
        // SetDeadDisplay hides this parent, so a card that is used again has to switch it back on.
        levelText.parent.SetActive(true);
        levelText.text = LocManager.Format("VQK_SHOW_LEVEL", currInst.currentLevel);
    }

    public void SetDeadDisplay()
    {
        if (currInst?.IsDead() != true)
            return;
        // Show writes "0/0" into the label, so the text for the dead has to be set after it.
        healthBar.Show(0, 0);
        healthBar.label.text = LocManager.GetLocText("VQK_CARD_DEAD");
        xpBar.Show(0, 0);
        levelText.parent.SetActive(false);
        portrait.Show(deadSprite, Color.white);
        button.interactable = false;
    }

    public void DisplayPotentialHeal(float fraction)
    {
        // The fill starts from zero and so includes the health already there: at 12 of 20, a
        // fraction of 0.25 adds 5 and fills to 17/20.
        var healed = currInst.currentHealth + Maths.Round(currInst.maxHealth * fraction);
        potentialHealFill.fillAmount = Maths.Fraction(healed, currInst.maxHealth);
    }

    public void ClearPotentialHeal() => potentialHealFill.fillAmount = 0;

    public void HighlightForSelect(bool on)
    {
        highlightAnim.SetActive(on);
        displayCover.SetActive(!on);
    }

    public void PlayBonusStatFeedback(eBonusStatTypes stat, bool positive)
    {
        OnEventBool? play = stat switch
        {
            eBonusStatTypes.eBonusDamage => feedbackAnims.PlayPowerDisplay,
            eBonusStatTypes.eBonusShield => feedbackAnims.PlayDefenseDisplay,
            eBonusStatTypes.eBonusRange => feedbackAnims.PlayReachDisplay,
            eBonusStatTypes.eBonusMove => feedbackAnims.PlaySpeedDisplay,
            _ => null,
        };
        play?.Invoke(positive);
    }

    public void PlayHealFeedback() => feedbackAnims.PlayHealDisplay();

    public void PlayDmgFeedback() => feedbackAnims.PlayDmgDisplay();

    public CharacterStatsInst? GetCharacter() => currInst;

    public bool HasCharacter() => currInst is not null;

    /// <summary>A relic can be dropped on the card of a member, not on an empty seat.</summary>
    public bool CanEquiptRelic() => currInst is not null;

    public void CharacterSelected()
    {
        if (onSelected is null)
        {
            GlobalGameplayUI.instance?.InspectCharacter(currInst);
            return;
        }
        onSelected(currInst);
        MasterAudioController.instance?.PlayFateTargetSelection();
    }

    public void CharacterHovered()
    {
        // With no GlobalGameplayUI the comparison is null == false, which is false, so the hover
        // goes unreported.
        if (currInst is not null && GlobalGameplayUI.instance?.IsInspectingCharacter(currInst) == false)
            onHovered?.Invoke(currInst);
    }

    protected override void OnDestroy() => DetachInstDisplay();

    void UpdateHealthBar(CharacterStatsInst stats)
    {
        // A dead member's figures are not drawn, so a late health event can't write over the text
        // that SetDeadDisplay put there.
        if (!stats.IsDead())
            healthBar.Show(stats.currentHealth, stats.maxHealth);
    }

    void DisplayRelics()
    {
        // Pips and relics are matched by index, so relics needs an entry, null for an empty place,
        // for each pip.
        foreach (var (i, pip) in relicDisplays.Index())
            pip.color = currInst.def.color.WithAlpha(currInst.relics[i] is null ? emptyRelicAlpha : 1);
    }
}
