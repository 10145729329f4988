namespace Vantorquay.Game.Battlefield;

/// <summary>A load-testing tool: scatters copies of something around itself at a steady beat.</summary>
public sealed class DummySpawner(Func<SceneObject> spawn) : Component
{
    public float interval;
    public int amount;
    public float range;

    private float timer;

    protected override void Update()
    {
        timer += Clock.deltaTime;
        if (timer <= interval) return;

        timer = 0;
        for (var i = 0; i < amount; i++) spawn().position = sceneObject.position + (Rng.looks.InUnitSphere() with { Y = 0 }) * range;
    }
}
