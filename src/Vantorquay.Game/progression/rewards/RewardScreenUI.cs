/*
 * Runs what follows a fight as one routine. ShowRewardScreen binds the sheets to the party and
 * starts HandOutRewards, which shows the ticket, the tally and the sheets in turn, then waits
 * until no sheet has a level-up left to spend. After that the venture button opens the way to
 * ContinueToMap, which leaves the encounter. Sheets, party members and statistics blocks are
 * matched by list index throughout.
 */
namespace Vantorquay.Game.Progression;

/// <summary>What follows a won fight: tickets, the tally of experience, its sharing out, and the spending of level-ups.</summary>
public sealed partial class RewardScreenUI : BaseReviewScreen, ISingleton
{
    public float xpAnimDelay = 0.75f;
    public MasterXPDef xpDef = Content.One<MasterXPDef>();
    public int rewardTicketsEarned;
    public List<CharacterDisplayUI> partyUI = [];
    public VentureForwardButton ventureForwardButton;
    public OnEvent? onLevelUpsFinished;
    public CharacterLevelUpObjective characterLevelUpObjective;

    readonly List<CharacterCombatStatsDisplay> partyCombatStats = [];
    DefaultUIPanel rewardPanel;
    DefaultUIPanel partyPanel;
    DefaultUIPanel overviewPanel;
    Label charactersToLevelText;
    ControllerUIFocus_RewardScreen controllerFocus;

    static PartyInfoHolder party => PartyInfoHolder.instance;

    /// <summary>The heroes' sheets are out, across the whole screen.</summary>
    public bool isShowingParty => partyPanel.IsActive();

    /// <summary>Where the heroes' sheets, their fight statistics under them included, begin from the left.</summary>
    public float sheetsLeft => partyUI.Where(sheet => sheet.widget.active).Select(sheet => sheet.widget.canvasRect.x).DefaultIfEmpty(float.MaxValue).Min();

    protected override void OnCreate() =>
        characterLevelUpObjective = BaseTutorialObjective.Create<CharacterLevelUpObjective>(sceneObject, "characterLevelUp");

    public void ShowRewardScreen()
    {
        // The fight's lessons can no longer be done; they come back in the next fight.
        TutorialManager.instance?.ClearAllTutorials();
        // The button stays off until HandOutRewards ends, so the player cannot leave while
        // experience is still being shared out or levels are unspent.
        ventureForwardButton.SetButtonState(false, false);
        // With three members and four sheets, index 3 yields null: DisplayCharacter then returns
        // at once and HideDisplay puts the sheet away.
        for (var i = 0; i < partyUI.Count; i++)
        {
            partyUI[i].DisplayCharacter(party.GetPartyMember(i));
            partyUI[i].HideDisplay(party.GetPartyMember(i) is null);
        }
        GlobalGameplayUI.instance.GlobalGameplayUICleanUp();
        GlobalGameplayUI.instance.SetUpGlobalUI();
        StartRoutine(HandOutRewards());
    }

    public void ContinueToMap()
    {
        // Switched off first, so that a second press while the panels close does not start the
        // transfer again.
        ventureForwardButton.SetButtonState(false, false);
        // The comparison with true is needed because a missing map holder gives null, which counts
        // as an unfinished cycle.
        if (MapHolder.instance?.HasFinishedFullMapCycle() == true) AnalyticsManager.CompletedTriBossRun_Event();
        LeaveEncounter.instance.LeaveEncounterTransfer();
        // ShareExperience reads these trackers, so they have to last until the screen is done with
        // them.
        GlobalRunData.instance.ClearCharacterTrackers();
        rewardPanel.HidePanel(instant: false);
        partyPanel.HidePanel(instant: false);
    }

    /// <summary>
    /// Each sheet with a character gives two points, the centres of its stat row and its spell row,
    /// so three heroes give six.
    /// </summary>
    public List<Vector2> GetLevelUpPositions() =>
        [.. partyUI.Where(sheet => sheet.HasCharacter()).SelectMany(sheet => sheet.GetLevelUpPositions())];

    /// <summary>
    /// The cast avoids integer division, and rounding means the shares need not add up to the
    /// total: 100 among three gives 33 each, 99 in all, while 200 gives 67 each, 201 in all.
    /// </summary>
    static int ShareOf(int xp) => Maths.Round((float)xp / party.characters.Count);

    static IEnumerator Open(BaseUIPanel panel)
    {
        panel.UnhidePanel();
        while (panel.IsAnimating())
            yield return null;
    }

    IEnumerator HandOutRewards()
    {
        yield return Open(rewardPanel);
        ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(rewardTicketsEarned, continueMap: false);
        // The wait relies on the popup having set currentTicket by the time the call above
        // returns; were it still null, the tally would begin at once.
        while (ScratchTicketPopup.instance.currentTicket is not null)
            yield return null;
        yield return Open(overviewPanel);
        yield return TallyExperience(GlobalRunData.instance);
        // The sheets take the whole table, so the tally makes way for them.
        overviewPanel.HidePanel(instant: false);
        yield return Open(partyPanel);
        yield return ShareExperience();
        controllerFocus.FocusControllerUI();
        // Asked before the wait below, since after it the count is zero by definition.
        if (CountSheetsLevellingUp() > 0) characterLevelUpObjective.TriggerTutorialObjective();
        yield return AwaitLevelUps();
        // Reached even when nobody gained a level, because AwaitLevelUps then ends without waiting
        // a frame.
        onLevelUpsFinished?.Invoke();
        ventureForwardButton.SetButtonState(true, true);
        MasterControllerUI.ForceControllerRefresh();
    }

    IEnumerator TallyExperience(GlobalRunData fight)
    {
        CreateOverviewTitle("VQK_ENCOUNTER_OVERVIEW_TITLE");
        yield return CountLine(
            LocManager.Format("VQK_ENCOUNTER_OVERVIEW_ENEMY_SLAIN", fight.GetEnemiesSlainThisEncounter()), fight.GetXPFromEnemySlain());
        // The boss line is left out when no boss fell, whereas the other lines are written even
        // for a count of zero.
        if (fight.WasBossSlainThisEncounter())
            yield return CountLine("VQK_ENCOUNTER_OVERVIEW_BOSS_SLAIN", fight.GetXPFromBossSlain());
        yield return CountLine(LocManager.Format("VQK_ENCOUNTER_OVERVIEW_SOUL_SHARD", fight.GetSoulGemsCollectedThisEncounter()),
            fight.GetXPFromSoulGemsCollectedThisEncounter());
        yield return CountLine(
            LocManager.Format("VQK_ENCOUNTER_OVERVIEW_SURVIVING_CHARACTER", fight.GetSurvivingParty()), fight.GetSurvivingPartyXP());
        CreateOverviewTitle("VQK_ENCOUNTER_OVERVIEW_XP_GAINED");
        yield return CountLine("VQK_ENCOUNTER_OVERVIEW_TOTAL_XP", fight.GetTotalXp());
        // This figure divides the fight's total, while ShareExperience divides
        // party.GetXPRewarded(), so the two sources must agree for the sheets to match the tally.
        yield return CountLine("VQK_ENCOUNTER_OVERVIEW_XP_PER_CHARACTER", ShareOf(fight.GetTotalXp()));
    }

    IEnumerator ShareExperience()
    {
        var share = ShareOf(party.GetXPRewarded());
        for (var i = 0; i < party.characters.Count; i++)
        {
            var member = party.characters[i];
            // Read before ModifyCurrentXP, which runs while the arguments below are evaluated. By
            // the time the bar moves the member already holds the new experience, and the
            // animation needs the old level to replay the gain from.
            var startLevel = member.currentLevel;
            yield return partyUI[i].AnimateXPBar(startLevel, member.ModifyCurrentXP(share, xpDef));
            GlobalGameplayUI.instance.GetDisplayOfPartyMember(member)?.DisplayExperience();
            // A member without a tracker gets no statistics, but still receives experience and the
            // pause.
            if (GlobalRunData.instance.GetCharacterTracker(member) is { } tracker)
                partyCombatStats[i].DisplayStats(tracker, member.def.color);
            yield return CodeAnimationController.instance.GetDelay(xpAnimDelay);
        }
    }

    IEnumerator AwaitLevelUps()
    {
        var shown = 0;
        // The pattern tests the count and captures it in one step. As shown starts at 0, the first
        // pass writes the text; later passes write it when the count changes, so with two sheets
        // waiting it is written for 2, then for 1, and cleared after the loop.
        while (CountSheetsLevellingUp() is > 0 and var waiting)
        {
            if (waiting != shown)
                charactersToLevelText.text = LocManager.Format("VQK_ENCOUNTER_OVERVIEW_LEVEL_UP", shown = waiting);
            yield return null;
        }
        charactersToLevelText.text = "";
    }

    /// <summary>
    /// Counts sheets and not points: a hero with three levels to spend counts once.
    /// </summary>
    int CountSheetsLevellingUp() => partyUI.Count(static sheet => sheet.InLevelUpMode());
}
