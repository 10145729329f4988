namespace Vantorquay.Game.Slots;

public abstract class MoveCounterRelicDef : BaseRelicDef
{
    public int movementRequired;
}

/// <summary>A relic that counts the tiles its wearer walks.</summary>
public abstract class MoveCounterRelicInst(MoveCounterRelicDef relic) : CounterRelicInst(relic, relic.movementRequired)
{
    /// <summary>Waits for the end of the walk, where the others fire as soon as the path is chosen.</summary>
    protected virtual bool firesOnArrival => false;

    public override void SetUpRelicForCombat(Character character)
    {
        base.SetUpRelicForCombat(character);
        character.locomotion.onPathFoundLength += Count;
        if (firesOnArrival) character.locomotion.onPathFinished += FireIfDue;
        else character.locomotion.onPathFoundLength += _ => FireIfDue();
    }
}
