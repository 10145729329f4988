/*
 * Prepares behaviours and templates so that an enemy acts predictably: Aimed sets range, roll and
 * target on a behaviour, Using puts behaviours into a template, and FirstMove fetches the first
 * one that the placed enemy really holds.
 */
namespace Vantorquay.Game.Tests.Battlefield;

/// <summary>Enemies with behaviours of a test's own.</summary>
public static class Moves
{
    public const eAbiltyTargetType HeroInSight = eAbiltyTargetType.eTargetEnemyInRangeLOS;

    /// <summary>
    /// Changes the given behaviour and returns the same one, for chaining. Equal ends of the value
    /// range make the roll certain.
    /// </summary>
    public static T Aimed<T>(this T behaviour, int range = 1, int value = 4, eAbiltyTargetType at = HeroInSight)
        where T : EnemyBaseBehaviour
    {
        (behaviour.Range, behaviour.valueRange, behaviour.targetType) = (range, new IntRange(value, value), at);
        behaviour.icon = GameDriver.content.All<EnemyTemplate>()[0].GetAllBehaviours()[0].icon;
        return behaviour;
    }

    public static EnemyTemplate Using(params EnemyBaseBehaviour[] behaviours)
    {
        var template = Template();
        template.behaviours = [.. behaviours];
        return template;
    }

    public static EnemyBaseBehaviour FirstMove(this Enemy enemy) => enemy.GetTurnHandler().behaviours[0];
}
