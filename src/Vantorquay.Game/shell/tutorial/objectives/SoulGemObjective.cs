namespace Vantorquay.Game.Shell;

/// <summary>Explains the soul shard that a fallen enemy leaves. It ends when that shard leaves the board, taken or gone.</summary>
public sealed class SoulGemObjective : BaseTutorialObjective
{
    public void ShardRemoved() => MarkCompleted();
}
