/*
 * Holds an ability's authored values and builds the instances that act on them, each subclass
 * choosing its type in CreateInst.
 */
namespace Vantorquay.Game.Abilities;

/// <summary>A designer's values for one ability on a hero's reels.</summary>
public abstract partial class BaseAbilityDef : SpellDef
{
    public string abilityDesc;
    public int range;
    public eAbiltyTargetType mainTargetType;
    public eAbiltyTargetType subTargetType;

    public BaseAbilityInst GetInst(SkillSheet? skillSheet)
    {
        var inst = CreateInst();
        inst.skillSheet = skillSheet;
        return inst;
    }

    public string GetAbilityName() => LocManager.GetLocText(abilityName);

    /// <summary>
    /// Uses an instance given no skill sheet, so no hero's sheet shapes this text.
    /// </summary>
    public string GetAbilityDesc() => CreateInst().GetAbilityDescription(false);

    protected abstract BaseAbilityInst CreateInst();
}
