/*
 * Keeps the greatest item, by CompareTo, at slot 0 of an array in which slot i has its children at
 * 2i + 1 and 2i + 2. New items enter at the end and climb, while the last item replaces a removed
 * root and sinks. Both go through Place, which keeps HeapIndex equal to the slot.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>A binary max-heap of fixed capacity. Equal items never pass each other, which keeps paths repeatable.</summary>
public sealed class Heap<T>(int capacity) where T : class, IHeapItem<T>
{
    private readonly T[] items = new T[capacity];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>
    /// Clear and RemoveFirst leave old indexes behind, so the slot must lie below Count and also
    /// hold this very item.
    /// </summary>
    public bool Contains(T item) => item.HeapIndex < Count && ReferenceEquals(items[item.HeapIndex], item);

    public void Add(T item)
    {
        Place(item, Count++);
        UpdateItem(item);
    }

    /// <summary>
    /// Needs at least one item in the heap.
    /// </summary>
    public T RemoveFirst()
    {
        var first = items[0];
        Place(items[--Count], 0);
        SortDown(items[0]);
        return first;
    }

    /// <summary>Lets an item whose rank has risen climb to its place.</summary>
    public void UpdateItem(T item)
    {
        while (items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0) Swap(item, parent);
    }

    private void SortDown(T item)
    {
        while (item.HeapIndex * 2 + 1 is var left && left < Count)
        {
            // The right child is taken only when strictly greater; a tie goes to the left.
            var child = left + 1 < Count && items[left].CompareTo(items[left + 1]) < 0 ? items[left + 1] : items[left];
            if (item.CompareTo(child) >= 0) return;
            Swap(item, child);
        }
    }

    private void Swap(T a, T b)
    {
        // Saved first, because placing a overwrites its index.
        var slot = a.HeapIndex;
        Place(a, b.HeapIndex);
        Place(b, slot);
    }

    private void Place(T item, int slot)
    {
        items[slot] = item;
        item.HeapIndex = slot;
    }
}
