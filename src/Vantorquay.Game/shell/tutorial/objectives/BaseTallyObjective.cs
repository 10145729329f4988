namespace Vantorquay.Game.Shell;

/// <summary>A lesson that counts what the party members do, turn after turn, and ends when the count is reached.</summary>
public abstract class BaseTallyObjective : BasePartyMemberObjective
{
    private int tally;

    protected abstract int required { get; }

    public override void StartTutorialObjective()
    {
        tally = 0;
        base.StartTutorialObjective();
    }

    public override float GetCurrentProgress() => Maths.Fraction(tally, required);

    public override string GetProgressText() => $"{tally}/{required}";

    protected void Tally(int count)
    {
        tally += count;
        if (tally >= required)
            MarkCompleted();
    }
}
