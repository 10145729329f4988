namespace Vantorquay.Game.Core;

/// <summary>Something that a <see cref="WeightedCollection{T}"/> can pick.</summary>
public interface IWeightable
{
    int GetWeight();
}

/// <summary>Picks an item with a chance in proportion to its weight.</summary>
public sealed class WeightedCollection<T>(List<T> collection) where T : IWeightable
{
    public int GetTotalWeight() => collection.Sum(item => item.GetWeight());

    public T? GetRandomItem()
    {
        var draw = Rng.rules.Range(0, GetTotalWeight());
        var runningSum = 0;
        foreach (var item in collection)
        {
            runningSum += item.GetWeight();
            if (draw < runningSum)
                return item;
        }
        Log.Info("Weighted Collection Empty");
        return default;
    }
}
