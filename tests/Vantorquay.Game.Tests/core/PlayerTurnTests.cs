/*
 * Plays a hero's turn through the interface, with the bot's hands doing the pointing and pressing.
 * A test usually starts with Fight.Playing, waits in AwaitChoice until the hero may choose, and
 * then makes its moves through Play, or through TurnScreen.Aim where it must look at the board
 * between pointing and pressing. A ProbeAbility handed to AwaitChoice is cast from slot 0 and
 * keeps what it was used on in usedOn, which the tests compare with the intended target.
 */
using static Vantorquay.Game.Abilities.eAbiltyTargetType;

namespace Vantorquay.Game.Tests;

public class PlayerTurnTests
{
    [Fact]
    public void A_hero_walks_within_its_movement_and_the_turn_ends_when_nothing_is_left()
    {
        using var fight = Fight.Playing(Hero(), Foe(at: (4, 4)));
        var turn = fight.AwaitChoice().GetTurnHandler();

        // One tile beyond the movement: the hero must stay where it is.
        Play(fight, new Walk(fight.Tile(-HeroMovement - 1, 0)));
        Assert.Equal(fight.Tile(0, 0), fight.Hero.GetMyNode());

        Play(fight, new Walk(fight.Tile(-HeroMovement, 0)));
        Assert.Equal((fight.Tile(-HeroMovement, 0), 0, false), (fight.Hero.GetMyNode(), turn.currentMoveLeft, turn.canDelayTurn));

        for (var slot = 0; slot < Character.reelSize; slot++)
        {
            // With the movement spent, only the unused slots keep the turn open, so it must end
            // with the last cast and not before.
            Assert.False(turn.turnOver);
            Play(fight, new Cast(slot, fight.Hero, null, 1));
        }
        Assert.True(turn.turnOver);
        var fill = turn.jackpotFillRange;
        // Each cast adds an amount between min and max. The factor 3 stands for the number of
        // slots and has to follow reelSize if that changes.
        Assert.InRange(PartyInfoHolder.instance.GetCurrentJackpotValue(), 3 * fill.min, 3 * fill.max);
    }

    [Fact]
    public void The_target_under_the_pointer_wins_over_the_one_still_inspected()
    {
        using var fight = Fight.Playing(Hero(), Foe(at: (2, 0)), Foe(at: (-2, 0)));
        var shot = new ProbeAbility(eTargetEnemyInRange, range: 3);
        fight.AwaitChoice(shot);
        var inspection = TargetInspectionUI.instance;
        inspection.InspectTarget(fight.Foes[0]);

        // Before the press, the board already lights the one that the shot will go to.
        TurnScreen.Aim(new Cast(0, fight.Foes[1], null, 1), fight.bot);
        fight.game.Step(3);
        // Aiming at the second foe has to clear the selection of the first, or the shot could go
        // to the wrong one.
        Assert.Equal((null, fight.Foes[1]), (inspection.selectedTarget, inspection.hoverTarget));
        Assert.NotEqual(eOutlineType.eINSPECT, fight.Foes[0].entityMesh.activeOutline);
        Assert.Same(fight.Foes[1], inspection.centralHealthBarUI.selectedEntity);

        Play(fight, new Cast(0, fight.Foes[1], null, 1));

        Assert.Equal([fight.Foes[1]], shot.usedOn);
    }

    [Fact]
    public void Pointing_while_aiming_at_a_figure_out_of_reach_inspects_nobody()
    {
        // Two foes in reach, so that the ability does not inspect its one target at once.
        using var fight = Fight.Playing(Hero(), Foe(at: (2, 0)), Foe(at: (0, 2)), Foe(at: (-3, 0)));
        var shot = new ProbeAbility(eTargetEnemyInRange, range: 2);
        fight.AwaitChoice(shot);

        // This foe stands three tiles away, one more than the ability reaches.
        TurnScreen.Aim(new Cast(0, fight.Foes[2], null, 1), fight.bot);
        fight.game.Step(3);
        Assert.Null(TargetInspectionUI.instance.selectedTarget);

        Play(fight, new Cast(0, fight.Foes[0], null, 1));
        Assert.Equal([fight.Foes[0]], shot.usedOn);
    }

    [Fact]
    public void An_area_lands_on_the_hovered_tile_not_the_one_clicked_and_gives_the_cursor_back()
    {
        using var fight = Fight.Playing(Hero(), Foe());
        var blast = new ProbeAbility(eTargetEnemyWithinNode, range: 3);
        fight.AwaitChoice(blast);
        // The inspect click on another tile comes first, so that a clicked and a hovered tile
        // compete for the blast.
        fight.bot.hands.AimAt(fight.Tile(-1, 1));
        fight.bot.hands.Do(InputActions.InspectClick);

        Play(fight, new Cast(0, null, fight.Tile(2, 1), 1));

        Assert.Equal([fight.Tile(2, 1)], blast.usedOn);
        Assert.False(GridVisualizer.instance.hideGridCursor);
    }

    [Fact]
    public void An_ability_carried_on_a_walk_is_aimed_again_on_arrival()
    {
        using var fight = Fight.Playing(Hero(), Foe(at: (3, 0)));
        // With range 1 the foe three tiles away is out of reach. The walk to (2, 0) brings it next
        // to the hero, so it is a valid target only if the targets are worked out again on
        // arrival.
        var turn = fight.AwaitChoice(new ProbeAbility(eTargetEnemyInRange, range: 1)).GetTurnHandler();

        Play(fight, new Walk(fight.Tile(2, 0), keptSlot: 0));

        Assert.Equal(eTurnState.eTargetSelection, turn.turnState);
        Assert.Equal([fight.Foe], turn.validTargets);
    }

    [Fact]
    public void The_board_ignores_presses_on_the_HUD_and_under_a_pop_up()
    {
        using var fight = Fight.Playing(Hero(), Foe());
        var guard = new ProbeAbility();
        fight.AwaitChoice(guard);
        TurnScreen.Aim(new Cast(0, fight.Hero, null, 1), fight.bot);

        // Uses the same control that confirms on the board, while the ability is aimed and ready,
        // so only the button under the pointer keeps it from being cast.
        fight.game.Click(PlayerAbilityUI.instance.abilityButtons[1].button, ActionMap.instance.ControlOf(InputActions.ConfirmClick));
        fight.bot.hands.Do(InputActions.EndTurn);
        fight.game.Press(Control.PadRightTrigger);
        // Leaves time for a wrongly accepted press to show in usedOn.
        fight.game.StepSeconds(1);

        Assert.True(MessagePopupUI.instance.IsActive());
        Assert.Empty(guard.usedOn);
    }

    [Fact]
    public void A_delayed_turn_resumes_last_with_the_same_results_and_no_second_tick_or_delay()
    {
        using var fight = Fight.Playing(Hero(), Foe(), Hero());
        var first = fight.Hero;
        first.health.AddStatus(new Enrage(1));
        var results = fight.AwaitChoice().GetTurnHandler().currentAbilities;

        TurnScreen.Perform(new DelayTurn(), fight.bot);
        Assert.Equal([fight.Foe, fight.Heroes[1]], fight.PassTurns(2));

        Assert.Equal(first, fight.AwaitChoice());
        // The same list object, so the reels were not spun again.
        Assert.Same(results, first.GetTurnHandler().currentAbilities);
        // Enrage has raised the bonus damage by 1 once; a second tick on resuming would raise it
        // further.
        Assert.Equal((1, false), (first.skillSheet.bonusDamage, first.GetTurnHandler().canDelayTurn));
        // The delayed turn ends this round and the hero opens the next, so the delay has not
        // changed its place for good.
        Assert.Equal([first, first, fight.Foe], fight.PassTurns(3));
    }

    [Fact]
    public void The_delay_button_follows_each_change_of_whether_the_turn_may_be_put_off()
    {
        using var fight = Fight.Playing(Hero(), Foe(at: (4, 4)), Hero());
        var turn = fight.Hero.GetTurnHandler();
        var changes = new List<bool>();
        // Subscribed before the wait, so that the first change to true is heard as well.
        turn.onCanDelayTurnChange += changes.Add;
        var delay = PlayerAbilityUI.instance.delayTurnButton;

        fight.AwaitChoice();
        Assert.Equal(("True", true), (string.Join(' ', changes), delay.interactable));

        Play(fight, new Walk(fight.Tile(-1, 0)));
        Assert.Equal(("True False", false), (string.Join(' ', changes), delay.interactable));
    }

    [Fact]
    public void A_turn_cannot_be_delayed_or_sent_to_movement_during_the_spin()
    {
        using var fight = Fight.Playing(Hero(), Foe());
        var turn = fight.Hero.GetTurnHandler();
        // The flag turns true while the reels still spin, so the delay has to be refused because
        // of the turn's state.
        fight.game.WaitUntil(() => turn.canDelayTurn);

        PlayerAbilityUI.instance.DelayPlayerTurn();
        fight.bot.hands.Do(InputActions.SelectMovement);

        Assert.Equal((eTurnState.eSlotMachine, false), (turn.turnState, turn.isDelayTurn));
    }

    [Fact]
    public void A_jackpot_casts_the_spell_and_leaves_the_results_to_use()
    {
        using var fight = Fight.Playing(Hero(id: "archer"), Foe(health: 500));
        // With one ability left, each slot must show the same result, which makes the jackpot
        // certain. The foe's 500 health lets it outlast the spell.
        fight.Hero.playerAbilities.abilities.RemoveRange(1, fight.Hero.playerAbilities.abilities.Count - 1);

        fight.AwaitChoice();

        Assert.True(fight.Foe.health.missingHealth > 0);
        Assert.Equal(Character.reelSize, PlayerAbilityUI.instance.GetUnusedAbilites());
    }

    /// <summary>
    /// Performs the move and waits until the hero can choose again or its turn is over. It watches
    /// only the handler of fight.Hero, so it suits that hero's moves; the five extra steps let the
    /// screen catch up.
    /// </summary>
    private static void Play(Fight fight, Move move)
    {
        TurnScreen.Perform(move, fight.bot);
        var turn = fight.Hero.GetTurnHandler();
        fight.game.WaitUntil(() => turn.isChoosing || turn.turnOver);
        fight.game.Step(5);
    }
}
