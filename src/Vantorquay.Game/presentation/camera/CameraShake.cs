namespace Vantorquay.Game.Presentation;

/// <summary>Rattles the camera by an amount that hits add to and time takes away.</summary>
public sealed class CameraShake : Component, ISingleton
{
    public float traumaDecayRate;

    /// <summary>The widest swing about each axis, in degrees.</summary>
    public float maxX, maxY, maxZ;

    /// <summary>The power to which trauma is raised, so that light hits barely show.</summary>
    public int cameraShake;

    /// <summary>For tuning the shake: it holds at its strength instead of dying away.</summary>
    public bool debugDontReduce;

    public float trauma { get; private set; }

    public void triggerCameraShake(float traumaAddition) => trauma = Maths.Clamp01(trauma + traumaAddition);

    // The noise is sampled at a new seed each frame, so the camera takes a fresh random lean every frame.
    protected override void Update()
    {
        if (trauma == 0)
            return;
        if (!debugDontReduce)
            trauma = Maths.Clamp01(trauma - Clock.deltaTime * traumaDecayRate);
        var shake = MathF.Pow(trauma, cameraShake);
        var dice = Rng.looks;
        float seed = dice.Range(int.MinValue, int.MaxValue);
        var x = Sign(dice) * shake * maxX * Noise.Perlin(seed, Clock.time);
        var y = Sign(dice) * shake * maxY * Noise.Perlin(seed + 1, Clock.time + 1);
        var z = Sign(dice) * shake * maxZ * Noise.Perlin(seed + 2, Clock.time + 2);
        sceneObject.localRotation = Maths.Euler(x, y, z);
    }

    private static float Sign(Rng dice) => dice.Range(0, 2) == 1 ? 1 : -1;
}
