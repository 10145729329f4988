namespace Vantorquay.Engine.Stage;

/// <summary>A box that physics queries can meet while it runs. It ignores its object's rotation and scale.</summary>
public sealed class BoxCollider : Component
{
    Box restingBox;

    public Layers layer { get; init; }
    public string tag { get; init; } = "";
    public Vector3 center { get; init; }
    public Vector3 size { get; init; } = Vector3.One;

    /// <summary>Actors are measured at every query; everything else stays where it was when it was switched on.</summary>
    public Box box => layer == Layers.Actor ? Measure() : restingBox;

    protected override void OnEnable()
    {
        restingBox = Measure();
        Physics.colliders.Add(this);
    }

    protected override void OnDisable() => Physics.colliders.Remove(this);

    Box Measure()
    {
        var middle = sceneObject.position + center;
        return new(middle - size / 2, middle + size / 2);
    }
}
