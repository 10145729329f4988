/*
 * Plays the fight screen as a user would and reads back what it shows: ability bar, turn order,
 * inspection panel, tooltips, status icons, log and pad hints. FightScreen enters a new fight for
 * each test and hands over when the first hero may act. A test then clicks, presses or calls a
 * widget, steps frames so that the screen can catch up, and asserts. Fighters and widgets are
 * reached through singletons, and `hero` follows the bar's current character, so a test that
 * outlasts a turn keeps the fighter in a local first.
 */
namespace Vantorquay.Game.Tests;

public sealed class FightHudTests : FightScreen
{
    static TargetInspectionUI inspection => TargetInspectionUI.instance!;

    [Fact]
    public void The_bar_ignores_delay_movement_and_end_turn_until_the_reels_have_handed_over()
    {
        EndTurn();
        // Waiting for the bar to be empty first matters: otherwise the next wait would be met at
        // once by the hero whose turn has just ended.
        game.WaitUntil(() => bar.currentCharacter is null);
        game.WaitUntil(() => bar.currentCharacter is not null, 120);
        var spinner = hero;
        for (var frames = 0; !bar.isChoosing && frames < 2000; frames++)
        {
            // All three are called in every frame of the spin, straight on the bar, so no moment
            // before the handover goes untried.
            bar.DelayPlayerTurn();
            bar.GoToMovementState();
            bar.EndTurnCheck();
            Assert.NotEqual(eTurnState.eMoveSelection, spinner.turnHandler.turnState);
            game.Step();
        }

        // None of the calls may have left a trace: the same hero is up, the delay is unspent, and
        // no question about ending the turn has opened.
        Assert.Same(spinner, hero);
        Assert.True(spinner.GetTurnHandler().canDelayTurn);
        Assert.False(MessagePopupUI.instance!.IsActive());
    }

    [Fact]
    public void The_turn_order_follows_a_delay_and_a_death_and_the_delayed_hero_keeps_the_spin()
    {
        // Both are kept from before the delay, because `hero` moves on to the next character; the
        // list is copied so that a later change to the turn's abilities cannot touch it.
        var (delayed, spin) = (hero, hero.GetTurnHandler().currentAbilities.ToList());
        var nextRound = TurnManager.instance!.GetCorrectTurnOrder();
        var rest = nextRound.Skip(nextRound.IndexOf(delayed) + 1);
        // One that dies for good: an enemy that rises again keeps its place in the order while it lies.
        var slain = enemies.First(enemy => enemy is not ReviveEnemy);
        game.Click("Delay");
        slain.health.TakeDamage(999, null);
        game.StepSeconds(0.4f);

        // First the rest of this round, then the delayed hero, then a whole round, all without the
        // slain. With A, B, C, D, where A delays and C dies, that is B, D, A, A, B, D.
        var expected = rest.Append(delayed).Concat(nextRound).Where(entity => entity != slain);
        // Sorted by their place on the screen, since the order in which the displays are found
        // need not be the order a player sees.
        var shown = game.FindAll<TurnOrderDisplay>().OrderBy(display => display.widget.canvasPosition.X);
        Assert.Equal(expected.Take(TurnOrderUI.instance!.totalEntitiesDisplayed), shown.Select(display => display.currentEntity));

        // Ends the turns of other heroes until the delayed one is up again; enemy turns go by
        // inside the wait.
        for (WaitForHero(); hero != delayed; WaitForHero())
            EndTurn();
        // The very same ability instances must be on the buttons, so the reels were not spun
        // again, and a second delay is refused.
        Assert.Equal(spin, bar.abilityButtons.Select(button => button.abilityInst));
        Assert.False(bar.delayTurnButton.interactable);
    }

    [Fact]
    public void The_hint_line_shows_only_what_the_turn_set_and_is_hidden_once_cleared()
    {
        var hint = bar.hint.targettingDescriptionText;
        game.Step(2);
        // Hidden to begin with, so its appearance below is owed to the picked ability.
        Assert.DoesNotContain(hint, game.visibleWidgets);

        game.Press(Control.D1);
        game.Step();
        var ability = hero.GetTurnHandler().selectedAbility!;
        var aim = LocManager.Format(TargetLines.Of(ability.mainTargetType).hintKey!, "");
        // Only the end of the line is compared, which leaves open what stands before the aim text.
        Assert.EndsWith(aim.Trim(), hint.text);
        Assert.Contains(hint, game.visibleWidgets);

        // The cost of a walk stands alone, and a frame later it is still the line the turn wrote.
        bar.SetMovementText(3, 5);
        game.Step();
        Assert.Equal(LocManager.Format("VQK_CHARACTER_MOVEMENT_COST_CURSOR", 3, 5), hint.text);

        bar.DisableTargettingText();
        game.Step();
        Assert.Equal("", hint.text);
        Assert.DoesNotContain(hint, game.visibleWidgets);
    }

    [Fact]
    public void The_inspection_panel_follows_only_the_fighter_it_names_and_hovering_survives_an_inspection()
    {
        game.Hover(game.Find<TurnOrderDisplay>(display => display.currentEntity == hero)!.widget);
        Assert.Same(hero, inspection.centralHealthBarUI.selectedEntity);

        var enemy = enemies[0];
        inspection.InspectTarget(enemy);
        // One point more than the shields, so that health is sure to change: with 3 shields, 4
        // damage costs 1 health.
        hero.health.TakeDamage(hero.health.currentShields + 1, null);
        var texts = inspection.centralHealthBarUI.widget.SelfAndDescendants().OfType<Label>().Select(label => label.text);
        // The panel names the enemy now, so the hero's loss must not overwrite the enemy's
        // numbers.
        Assert.Contains($"{enemy.health.currentHealth}/{enemy.health.maxHealth}", texts);

        game.Click("Close inspection");
        // Goes over the hero's figure on the board, to show that hovering still works after the
        // inspection has closed.
        game.MovePointer(Camera.main.WorldToScreenPoint(hero.entityMesh.GetAnimHitLocation()).AsVector2());
        game.Step(2);
        Assert.NotNull(inspection.hoverTarget);
    }

    [Fact]
    public void An_ended_inspection_keeps_the_board_hover_unshown_until_the_pointer_moves_on_and_a_portrait_let_go_meanwhile_lets_go()
    {
        var (pointedAt, inspected) = (enemies[0], hero);
        var panel = inspection.centralHealthBarUI;
        inspection.SetHoverTarget(pointedAt);
        inspection.InspectTarget(inspected);
        // A portrait hovered during an inspection changes neither the panel nor the outline of the
        // fighter it stands for.
        inspection.SetUIHoverTarget(pointedAt, true);
        Assert.Equal((inspected, eOutlineType.eCLEAR), (panel.selectedEntity, pointedAt.entityMesh.activeOutline));

        inspection.ResetSelectedTarget();
        // The pointer has not left the fighter it was on, so the target is remembered but the
        // panel stays empty. Moving to another fighter, as below, shows the panel again.
        inspection.SetHoverTarget(pointedAt);
        Assert.Equal((pointedAt, null), (inspection.hoverTarget, panel.selectedEntity));
        Assert.NotEqual(eOutlineType.eINSPECT, inspected.entityMesh.activeOutline);

        inspection.SetHoverTarget(inspected);
        Assert.Same(inspected, panel.selectedEntity);

        // A portrait left while something was inspected no longer holds the board's hover back.
        inspection.InspectTarget(pointedAt);
        // Set on the field and not through SetUIHoverTarget, so that only the letting go below
        // runs through the method.
        inspection.uiHoverTarget = inspected;
        inspection.SetUIHoverTarget(null, true);
        Assert.Equal((null, pointedAt), (inspection.uiHoverTarget, panel.selectedEntity));
    }

    [Fact]
    public void The_marker_over_an_inspected_fighter_stays_on_its_head_as_the_camera_turns()
    {
        var enemy = enemies[0];
        inspection.InspectTarget(enemy);
        var marker = game.Find<SpriteRenderer>(sprite => sprite.sprite == Content.Sprite("hud/hover-marker"))!;

        // Turning the board: a marker left where it was first put would hang beside or under the figure.
        game.Hold(Control.E);
        game.StepSeconds(1.5f);
        game.Release(Control.E);
        game.StepSeconds(1);

        // Measured against the head as it is after the turn, not against a point noted before it.
        Assert.True(Vector3.Distance(enemy.entityMesh.GetTopOfHead(), marker.sceneObject.position) < 0.01f);
    }

    [Fact]
    public void Boxes_too_tall_for_the_room_under_an_enemy_sheet_take_the_log_s_place_until_they_close()
    {
        // The enemy with the most behaviours is taken for its tall sheet, and at least two are
        // required so that little room is left beneath it.
        var enemy = enemies.OfType<Enemy>().MaxBy(foe => foe.GetTurnHandler().behaviours.Length)!;
        Assert.True(enemy.GetTurnHandler().behaviours.Length >= 2);
        inspection.InspectTarget(enemy);
        var button = bar.abilityButtons[0];
        // A fixed ability replaces the one that was spun, so the height of the boxes does not
        // depend on the reels.
        button.InitAbilityButton(Content.Get<BaseAbilityDef>("rally").GetInst(hero.skillSheet), hero);
        game.Step(2);

        game.Click(button.button);
        game.Step(3);
        var (boxes, sheet) = (TooltipObject.instance!.anchoredRect!.Value, inspection.widget.canvasRect);
        Assert.True(CombatLog.instance!.givesWayToTooltip);
        // Here y grows upwards: yMax is the top of the boxes and sheet.y the lower edge of the
        // sheet.
        Assert.True(boxes.yMax < sheet.y, $"The boxes reach up to {boxes.yMax}, over the sheet down to {sheet.y}.");
        var log = game.world.scenes.AllObjects().OfType<Widget>().First(widget => widget.name == "Combat log");
        Assert.Equal(0, log.opacity);

        // A second click on the same button closes the boxes, and the log gets its place back.
        game.Click(button.button);
        game.StepSeconds(0.5f);
        Assert.False(CombatLog.instance.givesWayToTooltip);
        Assert.Equal(1, log.opacity);
    }

    [Fact]
    public void A_status_without_a_definition_or_a_holder_is_shown_without_a_fault()
    {
        var display = StatusDisplayUI.Build(bar.widget);
        var unknown = new UnknownStatus();
        // Builds one status of each type that can be created, with null for the holder; the
        // unknown type is appended as the last case.
        var all = Enum.GetValues<eStatusType>().Where(StatusBase.CanCreate).Select(type => StatusBase.GetStatus(type, 1, 1, null));
        foreach (var status in all.Append(unknown))
        {
            display.ShowStatus(status, true);
            display.DisplayTooltip();
            // The unknown status must pass through the same calls without an exception, but opens
            // no tooltip.
            Assert.Equal(status != unknown, TooltipObject.instance!.isShown);
            display.HideTooltip();
            game.Step(12);
        }
    }

    [Fact]
    public void A_status_icon_goes_back_to_its_pool_ready_for_the_pointer_and_one_without_a_pool_is_an_error()
    {
        var log = new List<(LogLevel, string)>();
        game.world.log.written += (level, line) => log.Add((level, line));
        var pooled = StatusDisplayUI.Take(bar.widget);
        // The icon is shown deaf to the pointer and later shrinks, so the pool has two things to
        // undo before it is lent out again: ignoresPointer and the scale.
        pooled.ShowStatus(StatusBase.GetStatus(eStatusType.ePoison, 2, 2, null), rayCastTarget: false);
        pooled.HideStatusDisplay();
        // Hiding only starts the animation; the icon reaches its pool when that has run out.
        Assert.True(pooled.isAnimatingHide);
        game.StepSeconds(0.7f);
        Assert.Equal((true, false, false), (pooled.isInPool, pooled.isAnimatingHide, pooled.widget.ignoresPointer));
        Assert.Equal(Vector3.One, pooled.sceneObject.localScale);

        // Build makes an icon that belongs to no pool, unlike Take, so its return can only destroy
        // it.
        var stray = StatusDisplayUI.Build(bar.widget);
        stray.returnToPool();
        Assert.True(stray.isDestroyed);
        // The whole log is compared, which also shows that the pooled icon went back without a
        // message.
        Assert.Equal([(LogLevel.Error, "Destroy pooled object for having no pool")], log);
    }

    [Fact]
    public void The_passive_panel_shows_the_acting_hero_s_own_health_for_the_length_of_the_turn()
    {
        var passives = PassiveDisplayController.instance!;
        Assert.Same(hero.health, passives.playerHealth.healthBase);
        Assert.Contains(passives.playerHealth.widget, game.visibleWidgets);

        EndTurn();
        game.WaitUntil(() => bar.currentCharacter is null);
        // Between turns the panel holds no health at all, so it cannot go on showing that of the
        // last hero.
        Assert.Null(passives.playerHealth.healthBase);
    }

    /// <summary>
    /// The cases sit on both sides of each end of the table: 0 and 10 have sprites, while -1 and 11
    /// must give null and not an index error.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, "digits/0")]
    [InlineData(10, "digits/10")]
    [InlineData(11, null)]
    public void The_digit_table_lends_a_sprite_for_each_number_it_holds_and_none_outside(int number, string? sprite) =>
        Assert.Equal(sprite is null ? null : Content.Sprite(sprite), FloatingDamageNumberHandler.instance!.GetNumber(number));

    [Fact]
    public void A_closed_log_stays_closed_after_a_restart()
    {
        game.Click("Close log");
        game.Restart();
        game.Click("Continue");
        game.WaitForScene(eScenes.eGameplay);

        Assert.Null(game.Find("Combat log"));
        game.Click("Open log");
        Assert.NotNull(game.Find("Combat log"));
    }

    // The question whether to waste the abilities left stands even once the last enemy has fallen and the button pulses.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ending_a_turn_with_abilities_left_asks_first_even_after_the_last_enemy_has_fallen(bool slayAll)
    {
        // Without waves to come, no new enemies can take the place of the slain ones.
        TurnManager.instance!.enemyWaveSpawns = [];
        if (slayAll)
            enemies.ForEach(enemy => enemy.health.TakeDamage(999, null));
        game.StepSeconds(0.4f);
        var turn = hero.GetTurnHandler();
        // The question is only about unused abilities, so the test needs at least one left.
        Assert.True(bar.GetUnusedAbilites() > 0);

        game.Press(Control.Space);
        game.Step();

        Assert.True(MessagePopupUI.instance!.IsActive());
        Assert.False(turn.turnOver);
    }

    [Fact]
    public void Escape_puts_down_a_picked_ability_before_it_opens_the_settings()
    {
        var picked = bar.abilityButtons.First(button => !button.usedAbility);
        // Adds the button's index to the first digit key, so index 2 presses the third one; this
        // relies on the digit controls being numbered in sequence.
        game.Press(Control.D1 + picked.idx);
        Assert.True(picked.isClicked);
        var turn = hero.GetTurnHandler();
        Assert.NotNull(turn.selectedAbility);

        game.Press(Control.Escape);
        game.Step();
        // The first Escape only drops the ability and returns the turn to choosing a move; the
        // settings have to wait for the second.
        Assert.False(picked.isClicked);
        Assert.Null(turn.selectedAbility);
        Assert.Equal(eTurnState.eMoveSelection, turn.turnState);
        Assert.False(SettingsMenu.instance!.IsActive());

        game.Press(Control.Escape);
        game.Step();
        Assert.True(SettingsMenu.instance!.IsActive());
    }

    [Fact]
    public void Escape_closes_the_reel_strip_before_it_opens_the_settings()
    {
        game.Click("Reels");
        Assert.NotNull(game.Find("Reel strip"));

        // One press closes one layer: the strip goes first, and the settings open only when
        // nothing lies before them.
        game.Press(Control.Escape);
        game.Step();
        Assert.Null(game.Find("Reel strip"));
        Assert.False(SettingsMenu.instance!.IsActive());

        game.Press(Control.Escape);
        game.Step();
        Assert.True(SettingsMenu.instance!.IsActive());
    }

    [Fact]
    public void On_the_pad_each_button_hint_keeps_clear_of_the_buttons_around_it()
    {
        // The log's close button, the ability bar's side buttons and end turn stand close together.
        var hints = PadHints.ShownWithin(game, "Combat log", "Ability bar");

        // These three make sure that hints from each crowded spot were found, since the check for
        // clearance would say little about a list that lacks them.
        Assert.Contains(hints, hint => hint.IsWithin(game.Find("Combat log")!));
        Assert.Contains(hints, hint => hint.IsWithin(game.Find("Move")!));
        Assert.Contains(hints, hint => hint.IsWithin(game.Find("End turn")!));
        PadHints.AssertClear(game, hints);
    }

    [Fact]
    public void A_pad_unplugged_mid_turn_lets_go_of_its_stick_and_trigger_and_hands_the_hints_back_to_keyboard_and_mouse()
    {
        var (input, camera) = (VQKInput.instance!, GamePlayCamera.instance!.sceneObject);
        // Gathered while the pad is connected, to be looked for again after it is gone.
        var padHints = PadHints.ShownWithin(game, "Ability bar");
        Assert.NotEmpty(padHints);
        // The test never releases the stick or the trigger, so only the unplugging can let go of
        // them.
        game.Hold(Control.LeftStickRight);
        game.Hold(Control.PadRightTrigger);
        game.StepSeconds(0.2f);
        Assert.NotEqual(Vector3.Zero, input.camAxis);

        bar.EnableTargettingText(bar.abilityButtons[0].abilityInst!);
        Assert.Contains("[RT]", bar.hint.targettingDescriptionText.text);
        game.Send(new PadChanged(false));
        // Noted after the pad is gone, so any drift in the next half second would come from a
        // stick still held.
        var still = camera.position;
        game.StepSeconds(0.5f);

        Assert.Equal((Vector3.Zero, still), (input.camAxis, camera.position));
        Assert.False(input.GetAction(InputActions.ConfirmClick));
        Assert.Empty(game.visibleWidgets.Intersect(padHints));
        // Asked for again so that the line is written anew and names the mouse button in place of
        // the trigger.
        bar.EnableTargettingText(bar.abilityButtons[0].abilityInst!);
        Assert.Contains("[Right Click]", bar.hint.targettingDescriptionText.text);
        Assert.True(bar.isChoosing);

        // The keyboard carries on with the turn where the pad left it.
        game.Press(Control.D1);
        game.Step();
        Assert.NotNull(hero.GetTurnHandler().selectedAbility);
    }

    // The bar is drawn over the board, so a number that rose into it would be lost under the portraits.
    [Fact]
    public void A_number_rising_over_the_back_row_is_read_beneath_the_turn_order_bar()
    {
        var (camera, effects) = (Camera.main!, BroadcastEffectsManager.instance!);
        var edge = TurnOrderUI.instance!.lowerEdge!.Value;
        // Starts the number 4 pixels beneath the bar's edge and as far from the camera as the
        // hero, so that it soon rises towards the bar.
        var sight = camera.ScreenPointToRay(new Vector2(game.world.screenSize.X / 2, edge - 4));
        var distance = Vector3.Distance(camera.sceneObject.position, hero.sceneObject.position);
        effects.PlayDamageNumber(5, sight.origin + sight.direction * distance);

        // A start value no number on the screen reaches; if it is still there at the end, no
        // number appeared and the test must fail.
        var highest = float.MinValue;
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            foreach (var number in game.FindAll<FloatingDamageNumber>())
                highest = Math.Max(highest, camera.WorldToScreenPoint(number.sceneObject.position + GamePlayCamera.screenUp * effects.headroom).Y);
        }

        Assert.NotEqual(float.MinValue, highest);
        Assert.True(highest <= edge + 0.5f, $"a number rose to {highest}, over the bar's edge at {edge}");
    }

    /// <summary>
    /// The number is cast straight to the enum, which C# allows without a named member, so the
    /// display meets a type it has no definition for.
    /// </summary>
    sealed class UnknownStatus() : StatusBase((eStatusType)999, 1, 1, eSpellFXType.eSlash);
}
