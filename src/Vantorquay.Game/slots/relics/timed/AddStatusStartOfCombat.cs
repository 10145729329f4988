/*
 * Adds a status to the wearer during combat setup, with no event or count of its own. The
 * description and the tooltip create their own status just to show it.
 */
namespace Vantorquay.Game.Slots;

public sealed class AddStatusStartOfCombatDef : StatusRelicDef
{
    public override BaseRelicInst GetInst() => new AddStatusStartOfCombatInst(this);
}

/// <summary>Its wearer enters every fight with a status.</summary>
public sealed class AddStatusStartOfCombatInst(AddStatusStartOfCombatDef relic) : BaseRelicInst(relic)
{
    protected override string descriptionKey => "VQK_RELIC_START_OF_COMBAT_STATUS";

    protected override TextValue[] descriptionValues => [Show.OnSelf(relic.CreateStatus())];

    public override List<StatusBase> GetStatusTooltips() => [relic.CreateStatus()];

    public override void SetUpRelicForCombat(Character character)
    {
        // Comes before the base setup, so it works from the parameter and relies on nothing the
        // base prepares.
        character.health.AddStatus(relic.CreateStatus());
        base.SetUpRelicForCombat(character);
    }
}
