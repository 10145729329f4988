namespace Vantorquay.Game.Hud;

/// <summary>The side panel of every run scene. This file keeps the roster and the party's resources up to date.</summary>
public sealed partial class GlobalGameplayUI : Component, ISingleton
{
    public List<CharacterInstDisplay> partyRosterDisplay = [];
    public Button soulShardButton;
    public Widget entityHolder;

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

    public void DisplayCurrentParty()
    {
        foreach (var (i, card) in partyRosterDisplay.Index())
        {
            var member = party?.GetPartyMember(i);
            card.sceneObject.SetActive(member is not null);
            partyRosterSlots[i].SetActive(member is null);
            card.DetachInstDisplay();
            card.DisplayCharacter(member);
        }
    }

    public void AddRecruitAddedDisplay(bool val)
    {
        party.onRecruitAdded -= DisplayCurrentParty;
        if (val)
            party.onRecruitAdded += DisplayCurrentParty;
    }

    /// <summary>Lets go of the party, which outlives the scene.</summary>
    public void GlobalGameplayUICleanUp()
    {
        if (party is null)
            return;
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

    public CharacterInstDisplay? GetDisplayOfPartyMember(CharacterStatsInst member) =>
        partyRosterDisplay.Find(card => card.GetCharacter() == member);

    public void PlayHealFeedbackAnim(CharacterStatsInst member) => GetDisplayOfPartyMember(member)?.PlayHealFeedback();

    public void PlayDmgFeedbackAnim(CharacterStatsInst member) => GetDisplayOfPartyMember(member)?.PlayDmgFeedback();

    public void PlayBonusStatFeedbackAnim(CharacterStatsInst member, eBonusStatTypes stat, bool positive) =>
        GetDisplayOfPartyMember(member)?.PlayBonusStatFeedback(stat, positive);

    public void DisplayPotentialPartyHeals(float fraction) => LivingCards().ForEach(card => card.DisplayPotentialHeal(fraction));

    public void ClearPotentialPartyHeals() => partyRosterDisplay.ForEach(card => card.ClearPotentialHeal());

    protected override void OnStart()
    {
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
        if (cancelTextDisplay.activeInHierarchy && input.confirmClick)
            DisablePartySelect();
        if (WantsMap(input))
            ToggleMap();
    }

    protected override void OnDestroy() => GlobalGameplayUICleanUp();

    List<CharacterInstDisplay> LivingCards() => partyRosterDisplay.FindAll(card => card.GetCharacter()?.IsDead() == false);

    void SetUpOtherOptions()
    {
        if (party is null)
            return;
        goldText.Show(party.currentGold, party.GetMaxGoldValue());
        ShowSoulShards();
        UpdateNextCombatStatus();
        bonusKeyDisplay.UpdateKeys(party.completedBonusObjectives);
        partyJackpotFill.InitFillAmount(party.GetCurrentJackpotFill());
        party.onGoldModify += UpdateGoldText;
        party.onSoulShardModify += UpdateSoulShardText;
        party.onNextCombatStatusAdded += UpdateNextCombatStatus;
        party.onJackpotChange += UpdateJackpotMeterFill;
    }

    void UpdateGoldText(int held, int cap)
    {
        goldText.Show(held, cap);
        goldText.Pulse();
    }

    void UpdateSoulShardText(int shards, int required)
    {
        ShowSoulShards();
        soulShardText.Pulse();
    }

    void ShowSoulShards()
    {
        soulShardText.Show(party.currentSoulShards, party.soulShardsRequired);
        // Only the map trades shards.
        soulShardButton.interactable = SoulShardChecker.instance is not null && party.HasMaxSoulShards();
    }

    void UpdateNextCombatStatus()
    {
        playerNextStatusText.ShowCount(party.GetNextCombatCount(forParty: true));
        enemyNextStatusText.ShowCount(party.GetNextCombatCount(forParty: false));
    }

    void UpdateJackpotMeterFill(float fraction) => partyJackpotFill.SetFillAmount(fraction);

    // The dead keep their card, as a gravestone; the dismissed give theirs up.
    void RemovePartyDisplay(CharacterStatsInst member)
    {
        if (member.IsDead())
            GetDisplayOfPartyMember(member)?.SetDeadDisplay();
        else
            DisplayCurrentParty();
    }
}
