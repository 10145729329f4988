namespace Vantorquay.Game.Shell;

/// <summary>Explains the soul shard that a fallen enemy leaves. It ends when that shard leaves the board, taken or gone.</summary>
public sealed class SoulGemObjective : BaseTutorialObjective
{
    private SoulShardManager? shards;

    protected override void Watch()
    {
        shards = SoulShardManager.instance;
        shards?.onSoulGemRemoved += MarkCompleted;
    }

    protected override void Unwatch()
    {
        shards?.onSoulGemRemoved -= MarkCompleted;
        shards = null;
    }
}
