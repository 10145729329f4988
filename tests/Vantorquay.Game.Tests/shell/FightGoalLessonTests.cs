/*
 * Follows one tutorial goal through a running fight: the total grows with each enemy that joins,
 * the defeated count with each death, and the goal finishes when the two meet.
 */
namespace Vantorquay.Game.Tests;

public sealed class FightGoalLessonTests
{
    // Summons and waves join the count as they arrive; an enemy already defeated stays defeated on the card.
    [Fact]
    public void The_fight_card_keeps_its_defeated_enemies_when_more_arrive_and_ends_when_none_is_left()
    {
        using var fight = Fight.Playing(Hero(health: 999), Foe(), Foe());
        var goal = BaseTutorialObjective.Create<DefeatAllEnemiesObjective>(new SceneObject("Lessons"), "defeatAllEnemies");
        goal.StartTutorialObjective();
        Assert.Equal("0/2", goal.GetProgressText());

        fight.Foes[0].health.Death(null);
        Assert.Equal("1/2", goal.GetProgressText());

        var summons = new[] { Template().PlaceAt(fight.Tile(3, 3).worldPosition), Template().PlaceAt(fight.Tile(-3, 3).worldPosition) };
        foreach (var minion in summons)
            fight.turns.AddEntityDuringCombat(minion);
        Assert.Equal("1/4", goal.GetProgressText());
        // One defeated of four: the summons lower the progress from a half to a quarter.
        Assert.Equal(0.25f, goal.GetCurrentProgress(), 3);

        // The first foe is already dead, so these three deaths bring the count from 1 to 4.
        foreach (var foe in summons.Append(fight.Foes[1]))
            foe.health.Death(null);
        Assert.Equal("4/4", goal.GetProgressText());
        Assert.True(goal.hasFinished);
    }
}
