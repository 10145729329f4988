/*
 * Checks the slot machine in a running fight: how the reels stop, what counts as a jackpot, how
 * the party's meter is offered and spent, and how the enemy's roller shows its move. The base
 * class FightScreen supplies the game, the machine, the ability bar, the hero and the helpers that
 * end a turn and wait for the hero. Some tests move a single reel by hand for exact frame lengths,
 * while the others play turns and compare the faces on show with the abilities or behaviour behind
 * them.
 */
namespace Vantorquay.Game.Tests;

public sealed class SlotMachineTests : FightScreen
{
    static PartyInfoHolder party => PartyInfoHolder.instance!;

    [Fact]
    public void A_reel_settles_on_its_result_however_long_the_frames_are()
    {
        var reel = machine.reelMovers[0];
        // Frames from a millisecond to ten seconds, the longest to show that one huge step cannot
        // carry the reel past its result.
        foreach (var frame in new[] { 0.001f, 1 / 60f, 0.085f, 0.13f, 0.5f, 10 })
        {
            // All rounds share one reel, so it has to be reset before it is started again.
            reel.InitReelMover();
            reel.StartRoller();

            // A face that no passing cell can show, so that luck cannot pass the test.
            reel.resultAbility = new BasicAttackDef { icon = Content.Sprite("icons/jackpot") }.GetInst(null);
            // Advances the reel directly and not through the game, so that each step has exactly
            // the chosen length.
            while (!reel.isDone)
                reel.Advance(frame);

            // The face on show is the cell nearest to strip position 0, and it must have come to
            // rest within 0.01 of it.
            var shown = reel.reelIcons.MinBy(cell => MathF.Abs(cell.stripPosition))!;
            Assert.Equal(0, shown.stripPosition, 0.01f);
            Assert.Same(reel.resultAbility.icon, shown.reelIcon.sprite);
        }
    }

    [Fact]
    public void A_reel_switched_to_start_by_itself_spins_once_its_delay_has_passed()
    {
        var reel = machine.reelMovers[0];
        // Showing the panel would otherwise call this handler; without it, debugStart is left to
        // start the reel.
        machine.container.onOpen = null;
        machine.container.UnhidePanel();
        reel.InitReelMover();
        reel.startDelay = 0.5f;
        reel.debugStart = true;

        game.StepSeconds(0.4f);
        Assert.False(reel.runRoller);
        // 0.4 + 0.2 = 0.6 seconds is past the delay of 0.5, while the check before it came too
        // early. The flag and the timer must then be cleared, ready for another start.
        game.StepSeconds(0.2f);
        Assert.True(reel.runRoller);
        Assert.False(reel.debugStart);
        Assert.Equal(0, reel.startTimer);
    }

    [Fact]
    public void Three_alike_are_a_jackpot_with_wilds_but_never_with_a_blank()
    {
        var symbols = Content.One<StatusDefinitionList>();
        // Abilities can occur more than once, so they are made distinct by name; otherwise 'a' and
        // 'b' might stand for the same one and "aab" would be a jackpot.
        var own = hero.playerAbilities.abilities.DistinctBy(ability => ability.abilityName).ToList();
        // W is a wild, a dash is a blank, and a small letter counts from 'a': 'a' gives the first
        // ability, 'b' the second.
        BaseAbilityInst Symbol(char letter) => letter switch
        {
            'W' => symbols.GetNewWildInst(null),
            '-' => symbols.GetNewDudInst(null),
            _ => own[letter - 'a'],
        };

        string[] jackpots = ["aaa", "Waa", "aWa", "aaW", "WWa", "WaW", "WWW"];
        string[] misses = ["aab", "aba", "baa", "Wab", "aWb", "abW", "WW-", "-WW", "aa-", "---"];
        // Filtering both lists together must give back the jackpots in their order, so a jackpot
        // not seen and a miss wrongly taken both fail. Two wilds do not make up for a blank: "WW-"
        // is a miss.
        Assert.Equal(jackpots, jackpots.Concat(misses).Where(line => SlotMachine.JackpotCheck([.. line.Select(Symbol)])));
    }

    [Fact]
    public void A_full_meter_can_be_kept_and_then_spent_on_a_jackpot_that_the_reels_show()
    {
        party.ModifyCurrentJackpotFill(party.totalJackpotFillAmount);
        WaitForChoice();
        game.Click("Keep meter");
        WaitForHero();
        // Keeping the meter must leave it full, since the next turn has to offer the choice again.
        Assert.True(party.PartyJackpotMeterFull());

        WaitForChoice();
        game.Click("Use meter");
        Assert.False(party.PartyJackpotMeterFull());
        game.WaitUntil(() => hero.turnHandler.turnState == eTurnState.eJackpot);
        // Distinct leaves one entry only if the reels all hold the same ability, and its icon must
        // then be on all of them.
        var forced = Assert.Single(hero.GetTurnHandler().currentAbilities.Distinct());
        Assert.All(machine.reelMovers, reel => Assert.Same(forced.icon, reel.middleIcon.reelIcon.sprite));
        WaitForHero();
        Assert.Equal(3, bar.GetUnusedAbilites());

        void WaitForChoice()
        {
            EndTurn();
            game.WaitUntil(() => machine.partyJackpotPanel.activeInHierarchy, 120);
        }
    }

    [Fact]
    public void The_meters_choice_spells_out_the_jackpot_only_for_a_pad()
    {
        party.ModifyCurrentJackpotFill(party.totalJackpotFillAmount);
        EndTurn();
        game.WaitUntil(() => machine.partyJackpotPanel.activeInHierarchy, 120);
        var spell = machine.character!.playerAbilities.jackpotAbility.GetDescription(false);
        Assert.Null(game.FindText(spell));

        // Pressing a stick hands the screen to the pad, and the two frames give the panel time to
        // show the text.
        game.Press(Control.PadLeftStick);
        game.Step(2);

        Assert.NotNull(game.FindText(spell));
    }

    [Fact]
    public void A_locked_reel_gives_a_blank_and_the_meter_is_not_offered()
    {
        // The meter is filled so that only the locked reel can be the reason why it is not
        // offered.
        party.ModifyCurrentJackpotFill(party.totalJackpotFillAmount);
        // Index 1 is the middle reel, which matches the single false in the list of buttons below.
        // It is locked for all the cast members, whoever has the next turn.
        foreach (var member in TurnManager.instance!.GetCharacterEntitiesCasted())
            member.SetReelUnlocked(1, false);
        EndTurn();
        WaitForHero();

        Assert.Equal([true, false, true], bar.abilityButtons.Select(button => button.button.interactable));
        Assert.Same(machine.reelMovers[1].lockedIcon, machine.reelMovers[1].middleIcon.reelIcon.sprite);
        Assert.True(party.PartyJackpotMeterFull());
    }

    [Fact]
    public void The_roller_stops_on_the_move_and_the_value_that_the_enemy_uses()
    {
        var roller = EnemyBehaviourRoller.instance!;
        // Other heroes may come before the enemy, so turns are ended until the roller runs. Each
        // wait stops at whichever comes first, the roller or a bar that takes input again.
        while (!roller.runRoller)
        {
            if (bar.acceptsInput)
                EndTurn();
            game.WaitUntil(() => roller.runRoller || bar.acceptsInput, 120);
        }
        game.WaitUntil(() => roller.isDone);

        var face = roller.reelIcons.MinBy(cell => MathF.Abs(cell.stripPosition))!;
        Assert.Same(roller.turnHandler!.selectedBehaviour!.icon, face.reelIcon.sprite);
        // The number on the face must be the value the enemy will use, so it is compared with the
        // turn handler and not with a fixed number.
        Assert.Equal($"{roller.turnHandler.behaviourValue}", face.widget.children.OfType<Label>().Single().text);
    }
}
