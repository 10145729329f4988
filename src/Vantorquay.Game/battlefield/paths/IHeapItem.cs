namespace Vantorquay.Game.Battlefield;

/// <summary>An item that remembers its own slot in a <see cref="Heap{T}"/>.</summary>
public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
