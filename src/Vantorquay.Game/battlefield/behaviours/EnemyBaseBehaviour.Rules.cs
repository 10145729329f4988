/*
 * Checks the fields set on a behaviour and passes each rule with its message to the report. The
 * default eNone fails CanAimAt here; DescribedBehaviour overrides it to accept any type.
 */
namespace Vantorquay.Game.Battlefield;

public abstract partial class EnemyBaseBehaviour : IChecked
{
    public virtual void Check(ContentReport report)
    {
        report.Require(icon is not null && behaviorName != "", "a behaviour needs an icon and a name");
        report.Require(valueRange.min <= valueRange.max, "valueRange runs backwards");
        report.Require(CanAimAt(targetType), $"a {GetType().Name} cannot aim at {targetType}");
    }

    protected virtual bool CanAimAt(eAbiltyTargetType type) =>
        type is eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS;
}
