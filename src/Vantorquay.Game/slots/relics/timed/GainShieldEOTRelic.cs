/*
 * Adds shieldGained to the wearer from the OnEndTurn hook. It keeps no state and subscribes to
 * nothing, so each call gives the same amount.
 */
namespace Vantorquay.Game.Slots;

public sealed class GainShieldEOTRelicDef : BaseRelicDef
{
    public int shieldGained;

    public override BaseRelicInst GetInst() => new GainShieldEOTRelicInst(this);
}

/// <summary>Shields its wearer at the end of each of its turns.</summary>
public sealed class GainShieldEOTRelicInst(GainShieldEOTRelicDef relic) : BaseRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.Shields(relic.shieldGained)];

    public override bool OnEndTurn()
    {
        myCharacter.health.AddShields(relic.shieldGained, myCharacter);
        return true;
    }
}
