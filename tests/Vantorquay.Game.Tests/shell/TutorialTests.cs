/*
 * Checks the tutorial's lessons: when their cards come up, how progress adds up, what marks a
 * lesson as learned, and where the cards stand beside the map, the party's panel and the tooltips.
 * TutorialCanvas holds the cards on show, which the properties cards and open filter, while
 * TutorialManager and the save hold what has been learned. A test in a fight enters it through
 * FightSetUp and waits until the ability bar accepts input before it touches the bar or the hero.
 * The last two tests need neither run nor fight: one checks a formula, the other the content
 * check.
 */
namespace Vantorquay.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    /// <summary>
    /// Looked up at every use and not kept in a field, so that after a restart it gives the manager
    /// of the running session.
    /// </summary>
    private static TutorialManager tutorial => TutorialManager.instance!;
    /// <summary>
    /// Counts a card that is folded away as present, since folding does not set isHiding; use open
    /// for the cards that are unfolded. The query runs anew whenever it is read.
    /// </summary>
    private static IEnumerable<string> cards => TutorialCanvas.instance!.activeDisplays
        .Where(card => card.sceneObject.active && !card.isHiding).Select(card => card.myObjective!.objectiveId);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_who_follows_the_cards_wins_the_first_fight(bool usesPad)
    {
        var outcome = new FirstRunTrial(game, new BotStyle(usesPad: usesPad), seed: 3).Play();

        Assert.True(outcome.won);
        Assert.Empty(game.errors);
        string[] inOrder = ["selectRecruitTile", "scratchRecruitTicket", "selectNewRecruit", "selectMapTile", "cameraControls",
            "cameraRotate", "cameraZoom", "playerMovement", "scratchRewardTicket"];
        // Intersect keeps the order of outcome.lessons and drops lessons not named here. A missing
        // lesson or two swapped ones therefore fail the test, while extra lessons in between do
        // not.
        Assert.Equal(inOrder, outcome.lessons.Intersect(inOrder));
        Assert.Contains("defeatAllEnemies", outcome.lessons);
        Assert.Contains(eTutorialProgress.eTUT_CAMERA_ZOOM, SaveManager.instance!.GetSavedData().completedTutorialBits);
    }

    [Fact]
    public void A_lesson_learned_is_never_given_again_until_the_settings_reset_the_tutorials()
    {
        game.Click("NewRun");
        game.WaitForScene(eScenes.eMap);
        Assert.Equal(["selectRecruitTile"], cards);
        game.Click(MapHolder.instance!.validSelections[0].button);
        game.WaitUntil(() => ScratchTicketPopup.instance!.currentTicket is not null);
        // The lesson must be in the save as soon as the ticket is open, because the restart below
        // relies on it.
        Assert.Contains(eTutorialProgress.eTUT_SELECT_RECRUIT_TILE, SaveManager.instance!.GetSavedData().completedTutorialBits);

        game.Restart();
        game.Click("NewRun");
        game.WaitForScene(eScenes.eMap);
        // Gives a card a second in which it could appear; without the wait the empty list would
        // prove little.
        game.StepSeconds(1);
        Assert.Empty(cards);

        game.Press(Control.Escape);
        game.Click("SettingsReset");
        game.Click("MessageConfirm");
        game.Press(Control.Escape);
        // Triggers the lesson directly instead of starting a third run. The card must come up in
        // the same session, so the reset has to work without a restart.
        MapHolder.instance!.recruitTileObjective.TriggerTutorialObjective();
        Assert.Equal(["selectRecruitTile"], cards);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dismissing_the_camera_card_by_mouse_or_pad_gives_the_turn_its_controls_back(bool usesPad)
    {
        new FightSetUp { heroes = ["warrior", "archer"], level = 1, hasLearned = false }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance?.acceptsInput == true, 120);
        var bar = PlayerAbilityUI.instance!;
        // Lets two frames pass so that the card is up and has taken the controls away before they
        // are checked.
        game.Step(2);
        Assert.Contains("cameraControls", cards);
        Assert.False(bar.endTurnButton.interactable);
        Assert.True(bar.currentCharacter!.GetTurnHandler().disableMovement);

        if (usesPad)
        {
            // Nothing is clicked on this path: the two stick presses have to do what the click on
            // the card's cross does for the mouse.
            game.Press(Control.PadLeftStick);
            game.Press(Control.PadRightStick);
        }
        else
        {
            game.Click("Dismiss lesson");
        }
        game.Step(2);

        Assert.DoesNotContain("cameraControls", cards);
        Assert.True(bar.endTurnButton.interactable);
        Assert.False(bar.currentCharacter!.GetTurnHandler().disableMovement);
        Assert.Contains(eTutorialProgress.eTUT_CAMERA_CONTROLS, tutorial.completedTutorials);
        // Dismissing one lesson hands over to the next, so the camera lessons go on although the
        // turn has its controls back.
        Assert.Contains("cameraRotate", cards);
    }

    [Fact]
    public void Steps_add_up_and_an_ability_kept_through_a_walk_completes_the_aiming_lesson_only_in_order()
    {
        new FightSetUp { heroes = ["warrior"], level = 1 }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance?.acceptsInput == true, 120);
        // Lessons already marked as learned would stand in the way of those triggered by hand
        // below, so the record is emptied first.
        tutorial.completedTutorials.Clear();
        var hero = PlayerAbilityUI.instance!.currentCharacter!;
        var (turn, feet) = (hero.GetTurnHandler(), hero.locomotion);
        var walking = BaseTutorialObjective.Create<PlayerMovementObjective>(new SceneObject("Lessons"), "playerMovement");
        var aiming = BaseTutorialObjective.Create<PlayerAbilityMovementTargettingObjective>(walking.sceneObject, "movementTargetting");
        walking.TriggerTutorialObjective();
        aiming.TriggerTutorialObjective();

        // Calls the handlers as the hero's locomotion would, without a real walk. The lesson adds
        // up path lengths: 2 gives "2/3", and 1 more gives "3/3" and completes it.
        feet.onPathFoundLength!(2);
        Assert.Equal("2/3", walking.GetProgressText());
        feet.onPathFoundLength!(1);
        Assert.True(walking.isCompleted);
        Assert.Equal("3/3", walking.GetProgressText());

        // The aiming lesson has two halves, worth 0.5 each: aiming a move with an ability picked,
        // then finding a path. Leaving the aiming mode before a path is found drops the first
        // half, so progress is back at 0 and the ability has to be picked again.
        turn.onAbilitySelected!(true);
        turn.onMovementAbilityTargettingMode!(true);
        turn.onMovementAbilityTargettingMode!(false);
        Assert.Equal(0, aiming.GetCurrentProgress());
        turn.onAbilitySelected!(true);
        turn.onMovementAbilityTargettingMode!(true);
        Assert.Equal(0.5f, aiming.GetCurrentProgress());
        feet.onPathFoundLength!(1);
        Assert.True(aiming.isCompleted);
        Assert.Equal(1, aiming.GetCurrentProgress());
    }

    [Fact]
    public void The_end_turn_lesson_fills_as_the_pointer_nears_the_button_and_ends_when_the_turn_is_handed_over()
    {
        new FightSetUp { heroes = ["warrior"], level = 1 }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance?.acceptsInput == true, 120);
        tutorial.completedTutorials.Clear();
        var lesson = tutorial.finishCombatObjective;
        var told = new List<float>();
        lesson.onProgressChange += told.Add;
        lesson.TriggerTutorialObjective();
        lesson.ModifyProgress(0.25f);
        lesson.ModifyProgress(0.5f);
        // The listener hears the new total and not the step: 0.25, then 0.25 + 0.5 = 0.75.
        Assert.Equal([0.25f, 0.75f], told);

        var button = PlayerAbilityUI.instance!.endTurnButton;
        game.MovePointer(Vector2.Zero);
        var far = lesson.GetCurrentProgress();
        game.Hover(button);
        // The lower bound asks for two things at once: at least 0.1 more than from the far corner,
        // and at least 0.95. With far at 0.3 the bound is 0.95; with far at 0.88 it is 0.98.
        Assert.InRange(lesson.GetCurrentProgress(), MathF.Max(far + 0.1f, 0.95f), 1);

        game.Click(button);
        // Ending the turn may bring up a question first; the lesson is complete only when the turn
        // has really been handed over.
        if (game.Find("MessageConfirm") is not null)
            game.Click("MessageConfirm");
        Assert.True(lesson.isCompleted);
        Assert.Contains(eTutorialProgress.eTUT_FINISH_COMBAT, tutorial.completedTutorials);
    }

    // The cards stand at the right of the map screen: the scroll rolls up short of them, so that no tile, the bosses at
    // the far end among them, ever lies under a card, at either end of the road and even with two cards stacked.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    public void The_map_keeps_every_tile_clear_of_the_lesson_cards_wherever_it_is_scrolled(int width, int height)
    {
        // The size is set before the party is formed, so that the map screen is laid out for it
        // from the start.
        game.world.screenSize = new(width, height);
        game.FormParty();
        // Adds a second card to the one the map brings up itself, to test the stacked case.
        tutorial.cameraControlsObjective.TriggerTutorialObjective();
        game.StepSeconds(1);
        Assert.Equal(["selectMapTile", "cameraControls"], cards);
        var parchment = game.FindAll<ScrollView>().Single(view => view.name == "Parchment");
        // The width while the cards stand there, compared at the end with the width once they have
        // gone.
        var wide = parchment.canvasRect.width;

        foreach (var end in (float[])[0, 1])
        {
            parchment.value = end;
            game.StepSeconds(0.1f);
            var window = game.Find("Scroll")!.canvasRect;
            var shown = TutorialCanvas.instance!.activeDisplays.Where(card => card.sceneObject.active).Select(card => card.widget.canvasRect).ToList();
            Assert.Equal(2, shown.Count);
            // Keeps the tiles that overlap the parchment and leaves out those scrolled out of
            // sight. The Contains check that follows fails on an empty list, so the later check
            // over all the tiles cannot pass for want of tiles.
            var tiles = game.FindAll<MapTileUI>().Select(tile => tile.widget.canvasRect).Where(tile => tile.Intersect(parchment.canvasRect).width > 0).ToList();
            // At the far end the bosses, drawn larger than a room, are among the tiles in sight.
            Assert.Contains(tiles, tile => end == 0 || tile.width > 90);
            foreach (var card in shown)
            {
                Assert.True(window.xMax <= card.x, $"the map reaches to {window.xMax}, under a card from {card.x}");
                Assert.All(tiles, tile => Assert.True(tile.xMax <= card.x, $"a tile at {tile.center} lies under a card"));
            }
        }

        TutorialCanvas.instance!.ClearDisplays();
        game.StepSeconds(1);
        Assert.True(parchment.canvasRect.width > wide, "the map stays rolled up once the cards have gone");
    }

    [Fact]
    public void A_room_folds_away_the_older_cards_that_do_not_fit_under_the_party_panel_and_opens_them_when_it_closes()
    {
        game.FormParty();
        var popup = ScratchTicketPopup.instance!;
        popup.rewardScratchTicket.rewardOptions = [eScratchRewardTypes.eGold, eScratchRewardTypes.eGold, eScratchRewardTypes.eGold];
        popup.ShowRewardScratchTicketPopup(1, continueMap: false);
        game.StepSeconds(1);

        // Both lessons are still on show here; which of the two is folded is seen only through
        // open.
        Assert.Equal(["selectMapTile", "scratchRewardTicket"], cards);
        // Canvas y grows upwards, so a card stays under the panel while its top edge, yMax, is no
        // higher than the panel's bottom edge, y.
        var panel = GlobalGameplayUI.instance!.GetSidePanelPivot().canvasRect;
        // A folded card must stay folded, frame after frame, rather than open and fold by turns.
        for (var frame = 0; frame < 4; frame++)
        {
            game.StepSeconds(1 / 60f);
            Assert.Equal(["scratchRewardTicket"], open.Select(card => card.myObjective!.objectiveId));
            Assert.All(open, card => Assert.True(card.widget.canvasRect.yMax <= panel.y, "a card reaches the party's panel"));
        }

        // Scratching the ticket completes its lesson and closes the room, so the older card has
        // space to unfold again.
        game.ScratchAll();
        game.StepSeconds(1);
        Assert.Equal(["selectMapTile"], open.Select(card => card.myObjective!.objectiveId));
    }

    // The picked ability's tooltip stands over the combat log, in the corner the cards share: they fold away above it
    // rather than lie under it, and open again once the ability is put down.
    [Fact]
    public void The_cards_of_a_fight_fold_away_above_the_picked_abilitys_tooltip()
    {
        // The stormcaller's strikes add a box for the static they give, which leaves not even one card room.
        new FightSetUp { heroes = ["static"], level = 1, hasLearned = false }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance?.acceptsInput == true, 120);
        game.Step(2);
        game.Click("Dismiss lesson");
        game.StepSeconds(1);
        // Kept to compare with the count after the ability is put down. At least two open cards
        // are needed, or there would be little to fold.
        var shown = open.Count();
        Assert.True(shown >= 2, "the fight shows fewer than two cards");

        // Takes the unused ability with the most status boxes, whose tooltip leaves the cards the
        // least room.
        var picked = PlayerAbilityUI.instance!.abilityButtons.Where(button => !button.usedAbility)
            .MaxBy(button => button.abilityInst!.GetStatusTooltips().Count)!;
        // Relies on the digit keys being consecutive in Control: idx 0 gives D1, idx 2 gives D3.
        game.Press(Control.D1 + picked.idx);
        game.StepSeconds(0.5f);
        // Value throws if no tooltip is anchored, so the test cannot go on without one. The check
        // below also holds when no card is left open.
        var tooltip = TooltipObject.instance!.anchoredRect!.Value;
        Assert.All(open, card => Assert.True(card.widget.canvasRect.y >= tooltip.yMax, "a card lies under the tooltip"));

        // The same key puts the ability down again, and as many cards as before must reopen.
        game.Press(Control.D1 + picked.idx);
        game.StepSeconds(0.5f);
        Assert.Equal(shown, open.Count());
    }

    [Fact]
    public void On_the_pad_a_lesson_cards_button_hint_keeps_clear_of_its_cross()
    {
        new FightSetUp { heroes = ["warrior"], level = 1, hasLearned = false }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance?.acceptsInput == true, 120);
        var hints = PadHints.ShownWithin(game, "Lesson");

        // Makes sure that the cross has a hint at all, since the check for overlaps would have
        // nothing to find if none were shown.
        Assert.Contains(hints, hint => hint.IsWithin(game.Find("Dismiss lesson")!));
        PadHints.AssertClear(game, hints);
    }

    // Four heroes' sheets after a fight reach in under the party's panel, where the level-up card stands.
    [Fact]
    public void The_level_up_card_narrows_to_keep_clear_of_a_full_partys_sheets()
    {
        game.FormParty();
        var party = PartyInfoHolder.instance!;
        // Compares definitions, so the fourth member is a hero the party does not have yet.
        var fourth = Content.One<MasterCharacterDef>().availableCharacters.First(def => party.characters.All(member => member.def != def));
        party.AddAdditionalPartyMember(fourth.GetInst(party.masterXPDef), fromTicket: true);
        // Brings the members close to a new level before the fight; the 40 XP gained below then
        // bring up the level-up lesson that the test waits for.
        party.characters.ForEach(member => member.currentXP = 99);
        game.StageFight();
        game.WinStagedFight();
        party.SetXpGainedLastCombat(40);
        game.FinishTickets();
        game.WaitUntil(() => cards.Contains("characterLevelUp"), 900);
        game.StepSeconds(1);

        var card = open.Single(display => display.myObjective!.objectiveId == "characterLevelUp").widget.canvasRect;
        var sheets = RewardScreenUI.instance!.partyUI.Where(sheet => sheet.widget.active).Select(sheet => sheet.widget)
            .Concat(game.FindAll<CharacterCombatStatsDisplay>().Select(stats => stats.widget)).ToList();
        // Four heroes with a sheet and a stats display each make 8. The count is checked first
        // because a check over all parts would also pass on a short or empty list.
        Assert.Equal(8, sheets.Count);
        Assert.All(sheets, part => Assert.True(part.canvasRect.x >= card.xMax, $"the card lies over {part}"));
    }

    /// <summary>
    /// Narrower than cards: a folded card has isTucked set and is left out here. The query runs
    /// anew at each use, so a loop over frames sees the current state.
    /// </summary>
    private static IEnumerable<TutorialObjectiveUI> open =>
        TutorialCanvas.instance!.activeDisplays.Where(card => card.sceneObject.active && card is { isHiding: false, isTucked: false });

    // A target on the window's edge once divided by nothing, which gave no number at all: that axis now counts as reached.
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 180, 0.5f)]
    [InlineData(640, 360, 1)]
    [InlineData(1280, 720, 0.5f)]
    [InlineData(320, 180, 0)]
    [InlineData(1, 1, 0)]
    public void The_pointer_nearness_stays_between_0_and_1_for_any_target(float x, float y, float expected)
    {
        // The expected values fit 1 - |pointer - target| / target on each axis, kept between 0 and
        // 1, and then the mean of both axes. For (1280, 720) that is 1 - 640/1280 = 0.5 on x and 1
        // - 360/720 = 0.5 on y, so 0.5. For (0, 180) x counts as 1 and y gives 1 - 180/180 = 0, so
        // again 0.5.
        game.MovePointer(new Vector2(640, 360));

        Assert.Equal(expected, BaseTutorialObjective.PointerNearness([new Vector2(x, y)]), 3);
    }

    [Theory]
    [InlineData("{ kind: PlayerTurnObjective, id: a, objectivePairs: [b] }\n- { kind: PlayerTurnObjective, id: b, objectivePairs: [a] }", "loop: a > b > a")]
    [InlineData("{ kind: PlayerTurnObjective, id: a, nextTutorial: c }", "no lesson has the id 'c'")]
    [InlineData("{ kind: PlayerTurnObjective, id: a, keys: [Jump+] }", "no action is called 'Jump+'")]
    public void The_content_check_reports_lessons_that_cannot_be_found_or_start_each_other_for_ever(string entries, string finding)
    {
        var folder = Directory.CreateTempSubdirectory();
        // The leading dash makes the first entry a YAML list item; the loop case brings the dash
        // of its second entry along in its own text.
        File.WriteAllText(Path.Combine(folder.FullName, "lessons.yaml"), $"- {entries}");

        var findings = new ContentLibrary(folder.FullName, GameDriver.content.bakedFolder, typeof(Startup).Assembly).Check();

        // Deleted before the assertion, so that a missing finding does not leave the folder
        // behind.
        folder.Delete(recursive: true);
        Assert.Contains(findings, line => line.Contains(finding));
    }
}
