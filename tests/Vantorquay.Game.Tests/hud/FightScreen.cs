/*
 * Gives each HUD test its own running fight. The constructor enters it and returns only when the
 * bar accepts input, so a test may act at once. The properties look up the current singletons on
 * each use, and `hero` is null between turns.
 */
namespace Vantorquay.Game.Tests;

/// <summary>A fight of two fresh heroes, stopped as the first of them may act.</summary>
public abstract class FightScreen : IDisposable
{
    protected readonly GameDriver game = GameDriver.AtMainMenu();

    protected FightScreen()
    {
        new FightSetUp { heroes = ["warrior", "archer"], level = 1 }.Enter(game);
        WaitForHero();
    }

    protected static PlayerAbilityUI bar => PlayerAbilityUI.instance!;
    protected static SlotMachine machine => SlotMachine.instance!;
    protected static Character hero => bar.currentCharacter!;
    protected static List<Entity> enemies => TurnManager.instance!.GetEnemyEntities();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The null check lets the wait begin before the bar exists.
    /// </summary>
    protected void WaitForHero() => game.WaitUntil(() => PlayerAbilityUI.instance?.acceptsInput == true, 120);

    /// <summary>
    /// Expects the confirming question to open, as it does while abilities are unused, and returns
    /// once the choice has closed, which may be before the next turn.
    /// </summary>
    protected void EndTurn()
    {
        game.Click("End turn");
        game.ClickText(MessagePopupUI.ConfirmKey);
        game.WaitUntil(() => !bar.isChoosing);
    }
}
