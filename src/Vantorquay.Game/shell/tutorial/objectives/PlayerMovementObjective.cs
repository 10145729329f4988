namespace Vantorquay.Game.Shell;

/// <summary>Teaches walking: the party's first few steps, counted over every path that a member sets out on.</summary>
public sealed class PlayerMovementObjective : BaseTallyObjective
{
    public int waypointsRequired = 3;

    protected override int required => waypointsRequired;

    // While the party learns to walk, no enemy drops a shard for the rest of the fight.
    public override void StartTutorialObjective()
    {
        SoulShardManager.instance?.lockSoulShards = true;
        base.StartTutorialObjective();
    }

    protected override void WatchMember(Character watched) => watched.locomotion.onPathFoundLength += Tally;

    protected override void UnwatchMember(Character watched) => watched.locomotion.onPathFoundLength -= Tally;
}
