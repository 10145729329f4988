namespace Vantorquay.Game.Presentation;

/// <summary>Rattles the camera by an amount that hits add to and time takes away.</summary>
public sealed class CameraShake : Component, ISingleton
{
    public float traumaDecayRate;

    /// <summary>The widest swing about each axis, in degrees.</summary>
    public Vector3 maxAngles;

    /// <summary>The power to which trauma is raised, so that light hits barely show.</summary>
    public int cameraShake;

    public float trauma { get; private set; }

    public void triggerCameraShake(float traumaAddition) => trauma = Maths.Clamp01(trauma + traumaAddition);

    protected override void Update()
    {
        if (trauma == 0)
            return;
        trauma = Maths.Clamp01(trauma - Clock.deltaTime * traumaDecayRate);
        var angles = Rng.looks.InUnitSphere() * maxAngles * MathF.Pow(trauma, cameraShake);
        sceneObject.localRotation = Maths.Euler(angles.X, angles.Y, angles.Z);
    }
}
