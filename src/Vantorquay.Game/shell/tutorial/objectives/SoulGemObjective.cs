namespace Vantorquay.Game.Shell;

/// <summary>Explains the soul shard that a fallen enemy leaves. It ends when that shard leaves the board, taken or gone.</summary>
public sealed class SoulGemObjective : EventTutorialObjective<SoulShardManager>
{
    protected override SoulShardManager? source => SoulShardManager.instance;

    protected override void Hook(SoulShardManager raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onSoulGemRemoved = change(raiser.onSoulGemRemoved);
}
