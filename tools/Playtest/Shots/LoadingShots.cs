namespace Vantorquay.Playtest;

/// <summary>The closed curtains over a load that runs long, with its percentage.</summary>
public sealed class LoadingShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        // The map made slow to prepare, as a slower computer might find it.
        const int Steps = 240;
        game.world.scenes.RegisterPreparation(Startup.NameOf(eScenes.eMap), () => Enumerable.Range(1, Steps).Select(step => (float)step / Steps));
        game.Click("NewRun");
        game.StepSeconds(2.5f);
        save("curtains-loading");
    }
}
