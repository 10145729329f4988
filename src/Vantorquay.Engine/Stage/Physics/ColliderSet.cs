namespace Vantorquay.Engine.Stage;

/// <summary>A world's running colliders, with a ready list for each mask that has been asked about.</summary>
sealed class ColliderSet
{
    const int MaskCount = (int)Layers.Actor * 2;

    readonly List<BoxCollider> all = [];
    readonly BoxCollider[]?[] byMask = new BoxCollider[MaskCount][];

    public BoxCollider[] On(Layers mask) => byMask[(int)mask] ??= Gather(mask);

    public void Add(BoxCollider collider)
    {
        all.Add(collider);
        Array.Clear(byMask);
    }

    public void Remove(BoxCollider collider)
    {
        all.Remove(collider);
        Array.Clear(byMask);
    }

    BoxCollider[] Gather(Layers mask) => [.. all.Where(collider => (collider.layer & mask) != 0)];
}
