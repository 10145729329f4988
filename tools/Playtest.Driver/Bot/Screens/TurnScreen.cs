/*
 * Plays a hero's turn one move at a time: Play lets the tactics pick from the current options, and
 * Perform turns the chosen move into presses and aiming. Abilities are selected before anything is
 * aimed, with a pause after each selection so that the turn's state can catch up. Perform and Aim
 * are public and static, and act on whichever character the ability bar currently shows.
 */
namespace Vantorquay.Playtest;

/// <summary>A hero's turn, once the reels have stopped.</summary>
public sealed class TurnScreen : IScreen
{
    /// <summary>A state ignores presses in its first frame, and a player is not that quick either.</summary>
    private const int ReactionFrames = 3;

    private static readonly string[] selectActions = [InputActions.SelectAbility01, InputActions.SelectAbility02, InputActions.SelectAbility03];

    public ScreenLayer layer => ScreenLayer.Turn;
    public bool isShown => PlayerAbilityUI.instance is { acceptsInput: true };

    private static PlayerAbilityUI bar => PlayerAbilityUI.instance;

    public static void Perform(Move move, Bot bot)
    {
        var (hands, turn) = (bot.hands, bar.currentCharacter.GetTurnHandler());
        switch (move)
        {
            case Cast cast:
                Aim(cast, bot);
                hands.Do(InputActions.ConfirmClick);
                break;
            case Walk walk:
                // A kept slot means walking with that ability selected, so it is selected first
                // and movement is then entered through the special targeting button instead of the
                // movement action.
                if (walk.keptSlot is { } slot)
                    Select(slot, bot);
                // Read after Select, which may have changed the state; the press is left out when
                // movement is already being chosen.
                if (turn.turnState != eTurnState.eMoveSelection)
                    hands.Do(walk.keptSlot is null ? InputActions.SelectMovement : InputActions.SpecialTargettingClick);
                hands.AimAt(walk.destination);
                hands.Do(InputActions.ConfirmClick);
                break;
            case DelayTurn:
                hands.DelayTurn();
                break;
            case EndTurn:
                hands.Do(InputActions.EndTurn);
                break;
        }
    }

    /// <summary>Selects the ability and points at its target, short of confirming.</summary>
    public static void Aim(Cast cast, Bot bot)
    {
        Select(cast.slot, bot);
        var hero = bar.currentCharacter;
        // A tile takes precedence over a target. For an ability that targets its own caster, the
        // mouse is put on the hero's tile, while a pad needs no aiming.
        if (cast.tile is { } tile)
            bot.hands.AimAt(tile);
        else if (hero.GetTurnHandler().selectedAbility?.mainTargetType != eAbiltyTargetType.eTargetSelf)
            bot.hands.AimAt(cast.target);
        else if (!bot.hands.isPad)
            bot.hands.AimAt(hero.GetMyNode());
    }

    public bool Play(Bot bot)
    {
        bot.game.Step(ReactionFrames);
        // The turn may have ended during the pause, and building options then would rest on a bar
        // that no longer accepts input.
        if (!isShown)
            return true;
        var options = new TurnOptions(bar.currentCharacter);
        Perform(bot.isCareful ? Tactics.Careful(options) : Tactics.Random(options, bot.dice), bot);
        return true;
    }

    private static void Select(int slot, Bot bot)
    {
        var button = bar.abilityButtons[slot];
        // An ability that is already selected is not pressed again; if the turn is in move
        // selection, special targeting is pressed instead.
        if (button.isClicked)
        {
            if (bar.currentCharacter.turnHandler.turnState == eTurnState.eMoveSelection)
                bot.hands.Do(InputActions.SpecialTargettingClick);
        }
        else if (!bot.hands.isPad && bot.Sometimes(0.3f))
        {
            bot.hands.Press(button.button);
        }
        else
        {
            bot.hands.Do(selectActions[slot]);
        }
        // Callers read the turn state and the selected ability straight afterwards, so the
        // selection needs these frames to take effect.
        bot.game.Step(ReactionFrames);
    }
}
