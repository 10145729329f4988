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
        if (firesOnArrival)
        {
            // The number on the icon follows the count as the walk begins, though the relic fires only where it ends.
            character.locomotion.onPathFoundLength += CountAndShow;
            character.locomotion.onPathFinished += FireIfDue;
        }
        else
        {
            character.locomotion.onPathFoundLength += CountAndFire;
        }
    }

    private void CountAndShow(int nodes)
    {
        Count(nodes);
        onRelicUpdate?.Invoke();
    }

    private void CountAndFire(int nodes)
    {
        Count(nodes);
        FireIfDue();
    }
}
