/*
 * Binds the side panel to PartyInfoHolder. OnStart picks the layout by scene: a fight shows
 * entityHolder, while other scenes draw the roster and listen for recruits who join or leave. Both
 * layouts end in SetUpOtherOptions, which fills the counters from the party and subscribes to its
 * events, so that later changes arrive through the handlers. OnDestroy takes those handlers off
 * again. Update reads the input for cancelling a pick and for the map button.
 */
namespace Vantorquay.Game.Hud;

/// <summary>The side panel of every run scene. This file keeps the roster and the party's resources up to date.</summary>
public sealed partial class GlobalGameplayUI : Component, ISingleton
{
    public List<CharacterInstDisplay> partyRosterDisplay = [];
    public Button soulShardButton;
    public Widget entityHolder;
    public Widget ascencionHolder;
    public Label ascencionText;

    /// <summary>
    /// The empty seats, index for index with partyRosterDisplay. DisplayCurrentParty looks a seat
    /// up by its card's position, so there must be at least as many seats as cards.
    /// </summary>
    readonly List<Widget> partyRosterSlots = [];
    Widget sidePanelPivot;
    Widget instHolder;
    Widget otherOptions;
    BonusKeyUIDisplay bonusKeyDisplay;
    ResourceCounter goldText;
    ResourceCounter soulShardText;
    ResourceCounter playerNextStatusText;
    ResourceCounter enemyNextStatusText;
    UIFillHandler partyJackpotFill;

    static PartyInfoHolder? party => PartyInfoHolder.instance;

    static bool isFightScene => party?.currScene == eScenes.eGameplay;

    /// <summary>The layout of a fight, where the fighters' own cards stand in for the roster.</summary>
    public void SetUpGlobalGameplayUI()
    {
        entityHolder.SetActive(true);
        instHolder.SetActive(false);
        SetUpOtherOptions();
    }

    public void SetUpGlobalUI()
    {
        entityHolder.SetActive(false);
        otherOptions.SetActive(true);
        instHolder.SetActive(true);
        DisplayCurrentParty();
        SetUpOtherOptions();
    }

    /// <summary>
    /// Shows either the card or the empty seat at each position, never both. With members at 0 and
    /// 1 only, cards 0 and 1 appear, and the seats from index 2 on.
    /// </summary>
    public void DisplayCurrentParty()
    {
        foreach (var (i, card) in partyRosterDisplay.Index())
        {
            var member = party?.GetPartyMember(i);
            card.sceneObject.SetActive(member is not null);
            partyRosterSlots[i].SetActive(member is null);
            // This method runs again when a recruit joins, so a card may already hold a member. It
            // is detached before the next one is displayed.
            card.DetachInstDisplay();
            card.DisplayCharacter(member);
        }
    }

    public void AddRecruitAddedDisplay(bool val)
    {
        // Removing first keeps the handler from being added twice when this is called with true
        // again. Removing one that is not there does nothing. The party must exist, which OnStart
        // checks before it calls.
        party.onRecruitAdded -= DisplayCurrentParty;
        if (val)
            party.onRecruitAdded += DisplayCurrentParty;
    }

    /// <summary>Lets go of the party, which outlives the scene.</summary>
    public void GlobalGameplayUICleanUp()
    {
        if (party is null)
            return;
        // Removing a handler that was never added is harmless, so one list serves both layouts,
        // though the fight layout adds no recruit handlers in OnStart.
        party.onGoldModify -= UpdateGoldText;
        party.onSoulShardModify -= UpdateSoulShardText;
        party.onNextCombatStatusAdded -= UpdateNextCombatStatus;
        party.onJackpotChange -= UpdateJackpotMeterFill;
        party.onRecruitAdded -= DisplayCurrentParty;
        party.onRecruitLost -= RemovePartyDisplay;
    }

    public void ToggleOptions() => otherOptions.SetActive(!otherOptions.active);

    public void TriggerSoulShardCheck() => SoulShardChecker.instance?.SoulShardButtonCheck();

    public Widget GetSidePanelPivot() => sidePanelPivot;

    /// <summary>
    /// Gives null when no card holds the member, and the feedback methods below then do nothing.
    /// </summary>
    public CharacterInstDisplay? GetDisplayOfPartyMember(CharacterStatsInst member) =>
        partyRosterDisplay.Find(card => card.GetCharacter() == member);

    public void PlayHealFeedbackAnim(CharacterStatsInst member) => GetDisplayOfPartyMember(member)?.PlayHealFeedback();

    public void PlayDmgFeedbackAnim(CharacterStatsInst member) => GetDisplayOfPartyMember(member)?.PlayDmgFeedback();

    public void PlayBonusStatFeedbackAnim(CharacterStatsInst member, eBonusStatTypes stat, bool positive) =>
        GetDisplayOfPartyMember(member)?.PlayBonusStatFeedback(stat, positive);

    public void DisplayPotentialPartyHeals(float fraction) => LivingCards().ForEach(card => card.DisplayPotentialHeal(fraction));

    /// <summary>
    /// Clears the dead members' cards too, so a preview does not linger on someone who died after
    /// it was shown.
    /// </summary>
    public void ClearPotentialPartyHeals() => partyRosterDisplay.ForEach(card => card.ClearPotentialHeal());

    protected override void OnStart()
    {
        // The fight layout hides the roster, so it returns before the recruit handlers are added.
        if (isFightScene)
        {
            SetUpGlobalGameplayUI();
            return;
        }
        if (party is not null)
        {
            AddRecruitAddedDisplay(true);
            party.onRecruitLost += RemovePartyDisplay;
        }
        SetUpGlobalUI();
    }

    protected override void Update()
    {
        if (VQKInput.instance is not { } input)
            return;
        // The cancel text doubles as the permission to cancel: EnableBackdrop shows it only with
        // allowCancel, so a pick that must be made ignores the click.
        if (cancelTextDisplay.activeInHierarchy && input.confirmClick)
            DisablePartySelect();
        if (WantsMap(input))
            ToggleMap();
    }

    protected override void OnDestroy() => GlobalGameplayUICleanUp();

    /// <summary>
    /// A card without a member gives null here, and null == false is false, so empty cards drop out
    /// along with the dead.
    /// </summary>
    List<CharacterInstDisplay> LivingCards() => partyRosterDisplay.FindAll(card => card.GetCharacter()?.IsDead() == false);

    /// <summary>
    /// Adds its handlers without removing them first, so it must run once for each
    /// GlobalGameplayUICleanUp; after a second run every change would be handled twice.
    /// </summary>
    void SetUpOtherOptions()
    {
        if (party is not null)
        {
            // The starting values go straight to Show rather than through the handler, so the gold
            // and shard counters do not pulse as the scene opens.
            goldText.Show(party.currentGold, party.GetMaxGoldValue());
            party.onGoldModify += UpdateGoldText;
            soulShardText.Show(party.currentSoulShards, party.soulShardsRequired);
            UpdateSoulShardButton();
            party.onSoulShardModify += UpdateSoulShardText;
            UpdateNextCombatStatus();
            party.onNextCombatStatusAdded += UpdateNextCombatStatus;
            bonusKeyDisplay.UpdateKeys(party.completedBonusObjectives);
            party.onJackpotChange += UpdateJackpotMeterFill;
            partyJackpotFill.InitFillAmount(party.GetCurrentJackpotFill());
        }
        if (AscencionManager.instance is { } ascension)
        {
            ascencionHolder.SetActive(true);
            // The cast makes the label show the level's number; an enum's own ToString would give
            // its name.
            ascencionText.text = ((int)ascension.currentAscencionLevel).ToString();
        }
    }

    void UpdateGoldText(int gold, int cap)
    {
        goldText.Show(gold, cap);
        goldText.Pulse();
    }

    void UpdateSoulShardText(int shards, int required)
    {
        soulShardText.Show(shards, required);
        soulShardText.Pulse();
        // Whether the button can be pressed depends on the shard count, so it is checked again
        // with each change.
        UpdateSoulShardButton();
    }

    // Only the map trades shards: in a fight or a story scene a press would find nobody to trade with.
    void UpdateSoulShardButton() => soulShardButton.interactable = SoulShardChecker.instance is not null && party.HasMaxSoulShards();

    void UpdateNextCombatStatus()
    {
        enemyNextStatusText.ShowCount(party.GetNextCombatCount(forParty: false));
        playerNextStatusText.ShowCount(party.GetNextCombatCount(forParty: true));
    }

    void UpdateJackpotMeterFill(float fraction) => partyJackpotFill.SetFillAmount(fraction);

    // Every card of the member takes the dead look. One who leaves alive has no dead look to take (a card looks dead
    // only with no health left), so the roster is drawn again, or their card would stay on offer to a room's pick.
    void RemovePartyDisplay(CharacterStatsInst member)
    {
        foreach (var card in partyRosterDisplay.FindAll(card => card.GetCharacter() == member))
            card.SetDeadDisplay();
        if (!member.IsDead())
            DisplayCurrentParty();
    }
}
