namespace Vantorquay.Game.Shell;

/// <summary>Teaches using what the reels gave: a few abilities, by any members.</summary>
public sealed class PlayerAbilitiesObjective : BaseTallyObjective
{
    public int abilitiesRequired = 3;

    protected override int required => abilitiesRequired;

    protected override void WatchMember(Character watched) => watched.GetTurnHandler().onAbilityUsed += CountUse;

    protected override void UnwatchMember(Character watched) => watched.GetTurnHandler().onAbilityUsed -= CountUse;

    private void CountUse(int button) => Tally(1);
}
