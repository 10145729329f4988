/*
 * Works out an object's place in the world on demand by walking up its parents. Only the three
 * local fields are stored, so moving a parent carries its children along with nothing to refresh.
 * Setting a world value converts it into the local field.
 */
namespace Vantorquay.Engine;

// The world is left-handed: x runs right, y up and z forward.
public partial class SceneObject
{
    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 localScale = Vector3.One;

    public Vector3 position
    {
        get => parent?.TransformPoint(localPosition) ?? localPosition;
        set => localPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion rotation
    {
        get => parent is null ? localRotation : parent.rotation * localRotation;
        // Takes the parent's turn off first: a parent at 30° about y and a value of 90° leave 60°.
        set => localRotation = parent is null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 worldScale => parent is null ? localScale : parent.worldScale * localScale;
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Maths.LookRotation(value);
    }

    /// <summary>From this object's space to the world's.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        // Each level scales, turns, then moves: x = 1 at scale 2, unturned, at position 5 gives 7.
        for (var item = this; item is not null; item = item.parent)
            point = item.localPosition + Vector3.Transform(point * item.localScale, item.localRotation);
        return point;
    }

    /// <summary>From the world's space to this object's. An axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Ancestors are undone first, outermost leading, then this level in reverse order: 7 less
        // 5, over 2, gives 1.
        var inParent = parent?.InverseTransformPoint(point) ?? point;
        var scaled = Vector3.Transform(inParent - localPosition, Quaternion.Inverse(localRotation));
        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
        return new(Unscale(scaled.X, localScale.X), Unscale(scaled.Y, localScale.Y), Unscale(scaled.Z, localScale.Z));
    }
}
