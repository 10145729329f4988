namespace Vantorquay.Game.Shell;

/// <summary>Teaches using what the reels gave: a few abilities, by any members.</summary>
public sealed class PlayerAbilitiesObjective : BasePartyMemberObjective
{
    public int abilitiesRequired = 3;

    private int used;

    public override void StartTutorialObjective()
    {
        used = 0;
        base.StartTutorialObjective();
    }

    public override float GetCurrentProgress() => Maths.Fraction(used, abilitiesRequired);

    public override string GetProgressText() => $"{Math.Min(used, abilitiesRequired)}/{abilitiesRequired}";

    protected override void WatchMember(Character watched) => watched.GetTurnHandler().onAbilityUsed += CountUse;

    protected override void UnwatchMember(Character watched) => watched.GetTurnHandler().onAbilityUsed -= CountUse;

    private void CountUse(int button)
    {
        if (++used >= abilitiesRequired)
            MarkCompleted();
    }
}
