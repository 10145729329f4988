namespace Vantorquay.Game.Slots;

/// <summary>A designer's values for the spell that a hero casts on three of a kind.</summary>
public abstract class BaseJackpotDef : SpellDef
{
    public string jackpotDescription;
    public eAbiltyTargetType targetType;

    public BaseJackpotInst GetInst(SkillSheet? skillSheet)
    {
        var inst = CreateInst();
        inst.skillSheet = skillSheet;
        return inst;
    }

    public string GetDescription() => CreateInst().GetDescription(false);

    protected abstract BaseJackpotInst CreateInst();
}
