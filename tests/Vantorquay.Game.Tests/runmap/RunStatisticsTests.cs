namespace Vantorquay.Game.Tests.RunMap;

public sealed class RunStatisticsTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu();

    public void Dispose() => game.Dispose();

    // The run's figures come back from the save, unless the bench switch asks for them to be left as they were set.
    [Theory]
    [InlineData(false, 42, true)]
    [InlineData(true, 0, false)]
    public void A_run_s_figures_are_restored_from_the_save_unless_the_bench_switch_keeps_them(bool keep, int gold, bool timing)
    {
        SampleRun.RestartWith(game, run => run.runData = run.runData with { totalGold = 42 });
        Assert.Null(GlobalRunData.instance);
        var statistics = new SceneObject("Run statistics").Add(new GlobalRunData { dontClearOnStart = keep });
        Assert.Equal((gold, timing), (statistics.runData.totalGold, statistics.runData.tickTimer));
    }
}
