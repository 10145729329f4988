namespace Vantorquay.Game.Core;

/// <summary>Picks one item at a time, each as likely as its share of the total weight. The list is kept, not copied.</summary>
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
            if (draw < runningSum) return item;
        }

        Log.Info("Weighted Collection Empty");
        return default;
    }
}
