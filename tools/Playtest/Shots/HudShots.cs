/*
 * Plays one fight from the first spin to defeat. The helpers share that fight and must run in
 * order: the hero's turn is left open for the jackpot part to end, and the enemy part ends further
 * hero turns until the enemies roll. Input is sent only after a wait shows that the screen is
 * ready for it. At the end the whole party is struck down to bring up the game over screen.
 */
namespace Vantorquay.Playtest;

/// <summary>The fight screen through a turn of each side, and a lost fight.</summary>
public sealed class HudShots : IShots
{
    /// <summary>
    /// Read anew at each use, not stored, so it gives the instance of the scene now open.
    /// </summary>
    static PlayerAbilityUI bar => PlayerAbilityUI.instance;
    static SlotMachine machine => SlotMachine.instance;

    public void Take(GameDriver game, Action<string> save)
    {
        new FightSetUp { heroes = ["burning", "warrior", "archer"] }.Enter(game);
        ShowHeroTurn(game, save);
        ShowJackpot(game, save);
        ShowEnemyTurn(game, save);

        // The enemies' turn has to pass first; 9999 damage then fells any hero whatever shields or
        // health are left.
        game.WaitUntil(() => bar.acceptsInput, 120);
        foreach (var hero in TurnManager.instance.GetCharacterEntities())
            hero.health.TakeDamage(9999, null);
        game.WaitUntil(() => game.CanClick(game.Find("Main menu")));
        game.StepSeconds(0.5f);
        save("hud-game-over");
    }

    static void ShowHeroTurn(GameDriver game, Action<string> save)
    {
        // Waits for the spin to start before asking whether the first reel is done, then saves
        // four frames after it stops.
        game.WaitUntil(() => machine.reelMovers[0].runRoller, 120);
        game.WaitUntil(() => machine.reelMovers[0].isDone);
        game.Step(4);
        save("hud-spin");
        game.WaitUntil(() => bar.acceptsInput);
        var hero = bar.currentCharacter!;
        var enemy = TurnManager.instance.GetEnemyEntities()[0];
        // Shields, statuses and a wound go on before the next shots, so the figures, the
        // inspection and the targeting views have them to show.
        hero.health.AddShields(4, hero);
        hero.health.AddStatus(StatusBase.GetStatus(eStatusType.eModifyBonusRange, 4, 2, null));
        enemy.health.AddStatus(StatusBase.GetStatus(eStatusType.ePoison, 3, -1, hero));
        enemy.health.TakeDamage(2, hero);
        // A lit cell a few steps off, so that the walk's path and its cost show.
        var cell = hero.GetTurnHandler().highlightNodes
            .Where(node => Vector3.Distance(node.worldPosition, hero.position) < 3).MaxBy(node => node.worldPosition.X)!;
        game.MovePointer(PixelOf(cell.worldPosition));
        game.StepSeconds(0.7f);
        save("hud-move");

        game.ClickAt(PixelOf(enemy.entityMesh.GetAnimHitLocation()));
        game.Click("Reels");
        game.Hover(game.Find<EnemyBehaviorDisplayUI>()!.widget);
        game.StepSeconds(0.5f);
        save("hud-inspection");

        game.Click("Close inspection");
        // The ability with the longest reach is picked, which gives the best chance that the enemy
        // is in range of the pointer's aim.
        game.Click(bar.abilityButtons.MaxBy(button => button.abilityInst!.GetRange())!.button);
        game.MovePointer(PixelOf(enemy.entityMesh.GetAnimHitLocation()));
        game.StepSeconds(0.5f);
        save("hud-targeting");
        game.Press(Control.PadLeftStick);
        game.StepSeconds(0.5f);
        save("hud-pad");
    }

    static void ShowJackpot(GameDriver game, Action<string> save)
    {
        // Adding the meter's full amount fills it whatever it held before; the choice to use it is
        // then awaited after this turn ends.
        PartyInfoHolder.instance.ModifyCurrentJackpotFill(PartyInfoHolder.instance.totalJackpotFillAmount);
        EndTurn(game);
        game.WaitUntil(() => game.CanClick(game.Find("Use meter")), 120);
        save("hud-meter-choice");
        game.Click("Use meter");
        game.WaitUntil(() => game.Find<JackpotFlourish>() != null);
        game.StepSeconds(0.55f);
        save("hud-jackpot");
        game.StepSeconds(1.7f);
        save("hud-jackpot-spell");
    }

    static void ShowEnemyTurn(GameDriver game, Action<string> save)
    {
        var roller = EnemyBehaviourRoller.instance;
        // Several heroes may act before the enemies do. With two still to come, the loop ends two
        // turns, and its third wait is met by the roller.
        while (!roller.runRoller)
        {
            game.WaitUntil(() => bar.acceptsInput || roller.runRoller, 120);
            // The wait may have ended because the roller started, and then there is no hero turn
            // to end.
            if (bar.acceptsInput)
                EndTurn(game);
        }
        game.WaitUntil(() => roller.isDone);
        game.StepSeconds(0.3f);
        save("hud-enemy-turn");
    }

    static void EndTurn(GameDriver game)
    {
        game.Click("End turn");
        game.ClickText(MessagePopupUI.ConfirmKey);
        // Without this wait, a caller's next wait for input could be met by the turn that is just
        // ending.
        game.WaitUntil(() => !bar.isChoosing);
    }

    static Vector2 PixelOf(Vector3 point) => Camera.main.WorldToScreenPoint(point).AsVector2();
}
