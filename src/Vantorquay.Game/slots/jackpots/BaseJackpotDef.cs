/*
 * Holds the authored values and builds the castable spell from them through CreateInst, which each
 * concrete definition supplies. GetInst also attaches the hero's skill sheet, while descriptions
 * and content checks use a throwaway instance.
 */
namespace Vantorquay.Game.Slots;

/// <summary>A designer's values for the spell that a hero casts on three of a kind.</summary>
public abstract class BaseJackpotDef : SpellDef
{
    public string jackpotDescription;
    public eAbiltyTargetType targetType;

    protected virtual bool helpsAllies => false;

    public BaseJackpotInst GetInst(SkillSheet? skillSheet)
    {
        var inst = CreateInst();
        inst.skillSheet = skillSheet;
        return inst;
    }

    /// <summary>
    /// No skill sheet is attached here, so the text must be buildable without one.
    /// </summary>
    public string GetDescription() => CreateInst().GetDescription(false);

    public override void Check(ContentReport report)
    {
        report.Require(helpsAllies ? targetType.IsAllyInRange() : targetType.IsEnemyInRange(),
            $"a {GetType().Name} needs an in-range target type of the {(helpsAllies ? "allies'" : "enemies'")} side");
        CreateInst().Check(report, hostile: !helpsAllies);
    }

    protected abstract BaseJackpotInst CreateInst();
}
