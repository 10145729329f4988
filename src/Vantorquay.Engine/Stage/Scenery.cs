/*
 * Keeps the running renderers in a list that may fall out of order: adding appends, removing fills
 * the gap with the last entry, and Draw sorts only when it finds the order broken. Every renderer
 * carries its own index as its slot, and Remove relies on the two agreeing.
 */
namespace Vantorquay.Engine.Stage;

/// <summary>A world's running renderers.</summary>
sealed class Scenery
{
    readonly List<Renderer> renderers = [];
    long added;

    public static Scenery current => World.current.State<Scenery>();

    public void Add(Renderer renderer)
    {
        (renderer.serial, renderer.slot) = (added++, renderers.Count);
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        // A renderer that is itself last is written over itself, then dropped.
        renderers[last.slot = renderer.slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    public void Draw(StageFrame frame)
    {
        // Most pictures find them in order already, and a check is cheaper than a sort.
        if (!IsInOrder())
        {
            // Serials differ, so ties keep their age although List.Sort is unstable. Slots must
            // follow the new order.
            renderers.Sort(Compare);
            for (var i = 0; i < renderers.Count; i++)
                renderers[i].slot = i;
        }

        var next = 0;
        for (; next < renderers.Count && renderers[next].sortingOrder < SortingOrders.standing; next++)
            renderers[next].Draw(frame);
        // Floor parts go over all orders below standing and under the rest.
        foreach (var renderer in renderers)
            renderer.DrawOnFloor(frame);
        for (; next < renderers.Count; next++)
            renderers[next].Draw(frame);
    }

    static int Compare(Renderer a, Renderer b) => (a.sortingOrder, a.serial).CompareTo((b.sortingOrder, b.serial));

    bool IsInOrder()
    {
        for (var i = 1; i < renderers.Count; i++)
            if (Compare(renderers[i - 1], renderers[i]) > 0)
                return false;
        return true;
    }
}
