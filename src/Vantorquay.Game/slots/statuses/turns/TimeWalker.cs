namespace Vantorquay.Game.Slots;

/// <summary>Its holder acts twice a round: its own turn earns an extra one, which earns none.</summary>
public sealed class TimeWalker() : StatusBase(eStatusType.eTimeWalker, noValue, permanent, eSpellFXType.eTime)
{
    private const int extraTurnInterval = 2;
    private int currentTurn;

    public override bool hasValue => false;

    public override bool stackable => true;

    public override bool UpdateStatus(Entity entity)
    {
        if (currentTurn++ % extraTurnInterval == 0) entity.AddExtraTurn();
        SetAnimate(true);
        return false;
    }
}
