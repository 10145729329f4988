namespace Vantorquay.Game.Battlefield;

/// <summary>A trial tool: keeps making copies of something around itself, to see how a crowd holds up.</summary>
public sealed class DummySpawner : Component
{
    /// <summary>Makes one copy.</summary>
    public Func<SceneObject>? spawn;

    /// <summary>Seconds between two waves.</summary>
    public float interval = 1;

    /// <summary>Copies in a wave.</summary>
    public int amount = 1;

    /// <summary>How far from the spawner a copy may stand, along the floor.</summary>
    public float range = 1;

    public float timer;

    protected override void Update()
    {
        timer += Clock.deltaTime;
        if (timer <= interval)
            return;

        timer = 0;
        for (var i = 0; i < amount && spawn is not null; i++)
        {
            var offset = Rng.looks.InUnitSphere() * range;
            spawn().position = sceneObject.position + new Vector3(offset.X, 0, offset.Z);
        }
    }
}
