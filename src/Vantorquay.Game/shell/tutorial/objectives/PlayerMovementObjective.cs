namespace Vantorquay.Game.Shell;

/// <summary>Teaches walking: the party's first few steps, counted over every path that a member sets out on.</summary>
public sealed class PlayerMovementObjective : BasePartyMemberObjective
{
    public int waypointsRequired = 3;

    private int waypoints;

    // While the party learns to walk, no enemy drops a shard for the rest of the fight.
    public override void StartTutorialObjective()
    {
        waypoints = 0;
        SoulShardManager.instance?.lockSoulShards = true;
        base.StartTutorialObjective();
    }

    public override float GetCurrentProgress() => Maths.Fraction(waypoints, waypointsRequired);

    public override string GetProgressText() => $"{Math.Min(waypoints, waypointsRequired)}/{waypointsRequired}";

    protected override void WatchMember(Character watched) => watched.locomotion.onPathFoundLength += CountSteps;

    protected override void UnwatchMember(Character watched) => watched.locomotion.onPathFoundLength -= CountSteps;

    private void CountSteps(int length)
    {
        waypoints += length;
        if (waypoints >= waypointsRequired)
            MarkCompleted();
    }
}
