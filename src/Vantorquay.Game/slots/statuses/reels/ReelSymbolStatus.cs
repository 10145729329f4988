namespace Vantorquay.Game.Slots;

/// <summary>Keeps as many extra symbols on a party member's reels as its value.</summary>
public abstract class ReelSymbolStatus(eStatusType type, int val, int dur, eSpellFXType colours)
    : StatusBase(type, val, dur, colours)
{
    private BaseAbilityInst? symbol;

    public override StatusBase? GetClone() => GetStatus(statusType, value, duration, null);

    public override int OnApply(Entity entity)
    {
        var result = base.OnApply(entity);
        if (entity is not Character member) return result;

        // The listed entry takes all the symbols away in the end, so they must be its own.
        var entry = result == newEntry ? this : (ReelSymbolStatus)entity.health.statuses[result];
        entry.symbol ??= CreateSymbol(StatusGameplayLookup.instance, member.skillSheet);
        for (var i = 0; i < value; i++) member.playerAbilities.AddAbility(entry.symbol);
        return result;
    }

    protected abstract BaseAbilityInst CreateSymbol(StatusGameplayLookup lookup, SkillSheet skillSheet);

    protected override void OnRemoved(Entity entity)
    {
        if (entity is not Character member) return;
        for (var i = 0; i < value; i++) member.playerAbilities.RemoveAbility(symbol);
    }
}

/// <summary>Blanks on the reels, for some turns.</summary>
public sealed class Dud(int val, int dur) : ReelSymbolStatus(eStatusType.eDud, val, dur, eSpellFXType.eVoid)
{
    public override bool IsDebuff() => true;

    public override void CheckAsGift(ContentReport report) =>
        report.Require(duration >= 2, "a blank gained during a turn needs a duration of 2 to last until the next spin");

    protected override BaseAbilityInst CreateSymbol(StatusGameplayLookup lookup, SkillSheet skillSheet) => lookup.dudCopy;
}

/// <summary>Claws on the reels, until a jackpot clears them.</summary>
public sealed class Claw(int val) : ReelSymbolStatus(eStatusType.eClaw, val, permanent, eSpellFXType.eJackpot)
{
    public override bool stackable => true;

    protected override BaseAbilityInst CreateSymbol(StatusGameplayLookup lookup, SkillSheet skillSheet) =>
        lookup.statusDefinitionList.GetNewClawInst(skillSheet);
}

/// <summary>Wilds on the reels, until a jackpot clears them.</summary>
public sealed class Wild(int val) : ReelSymbolStatus(eStatusType.eWild, val, permanent, eSpellFXType.eJackpot)
{
    public override bool stackable => true;

    protected override BaseAbilityInst CreateSymbol(StatusGameplayLookup lookup, SkillSheet skillSheet) =>
        lookup.statusDefinitionList.GetNewWildInst(skillSheet);
}
