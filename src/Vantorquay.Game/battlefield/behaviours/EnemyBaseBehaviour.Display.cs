namespace Vantorquay.Game.Battlefield;

public abstract partial class EnemyBaseBehaviour
{
    public virtual eBehaviorType GetBehaviorType() => eBehaviorType.eSingleDmg;

    public virtual eBehaviorColor GetBehaviorColor() => eBehaviorColor.eDamage;

    public virtual eBehaviorType GetBehaviorSubType() => eBehaviorType.eNone;

    public virtual eBehaviorColor GetBehaviorSubColor() => eBehaviorColor.eDamage;

    /// <summary>The status that the behaviour applies, made only to be shown.</summary>
    public virtual StatusBase? GetBehaviorStatus() => null;

    public virtual string GetBehaviorName() => LocManager.GetLocText(behaviorName);

    /// <summary>What the behaviour does, for its tooltip; a behaviour that tells nothing shows a blank that the designers will spot.</summary>
    public virtual string GetBehaviorDescription() => "-Blank Behaviour Description-";

    protected static string Describe(string key, params object[] colouredValues) => LocManager.Format(key, colouredValues);

    /// <summary>A description whose first two values are the ends of the rolled range.</summary>
    protected string DescribeRoll(string key, params object[] otherValues) =>
        Describe(key, [DescribeValue(GetMinValRange()), DescribeValue(getMaxValRange()), .. otherValues]);

    protected virtual string DescribeValue(int value) => Damage(value);

    protected static string Damage(int value) => RT.getColorWrappedString(value, CustomRTColors.damage);

    protected static string Shields(int value) => RT.getColorWrappedString(value, CustomRTColors.shields);

    protected static string Healing(int value) => RT.getColorWrappedString(value, CustomRTColors.heal);

    protected static string Times(int value) => RT.getColorWrappedString(value, CustomRTColors.strikes);

    protected static string Amount(int value) => RT.getColorWrappedString(value, CustomRTColors.statusVal);

    protected static string Turns(int value) => RT.getColorWrappedString(value, CustomRTColors.statusDur);

    protected static string Reach(int value) => RT.getColorWrappedString(value, CustomRTColors.range);

    protected static string Area(int value) => RT.getColorWrappedString(value, CustomRTColors.nodeRange);
}
