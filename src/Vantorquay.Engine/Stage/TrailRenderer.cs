using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Stage;

/// <summary>A glowing band through the places where its object has lately been.</summary>
public sealed class TrailRenderer : Renderer
{
    const float SmallestStep = 0.02f;

    // Newest first.
    readonly List<Vector3> points = [];
    readonly List<float> births = [];
    Vector3? lastPlace;

    public Sprite? sprite;

    /// <summary>From its head to its tail, like <see cref="width"/>.</summary>
    public Gradient colors = new(Color.white);

    public FloatRange width = new(0.3f, 0);

    /// <summary>The seconds for which a place stays in the trail.</summary>
    public float time = 0.2f;

    public bool hasPoints => points.Count > 0;

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
        births.Clear();
        lastPlace = null;
    }

    protected override void LateUpdate()
    {
        var (place, now) = (sceneObject.position, Clock.time);
        if (lastPlace is not { } last || Vector3.Distance(place, last) >= SmallestStep)
        {
            points.Insert(0, place);
            births.Insert(0, now);
            lastPlace = place;
        }
        while (births.Count > 0 && now - births[^1] > time)
        {
            points.RemoveAt(points.Count - 1);
            births.RemoveAt(births.Count - 1);
        }
    }

    internal override void Draw(StageFrame frame)
    {
        if (sprite is null)
            return;
        // Laid down once as paint and once as light: the colour holds on a pale floor and the core still burns.
        var path = CollectionsMarshal.AsSpan(points);
        frame.Ribbon(sprite, path, colors, width, additive: false);
        frame.Ribbon(sprite, path, colors, new(width.min / 2, width.max / 2), additive: true);
    }
}
