namespace Vantorquay.Game.Core;

/// <summary>Draws items without replacement until it runs low; its owner refills it. Its draws never touch the rules' dice.</summary>
public sealed class GrabBag_Tovrin<T>
{
    private List<T> bagOfThings = [];
    private int fillRequirement;

    public void UpdateFillRequirement(int val) => fillRequirement = val;

    public bool FillCheck() => bagOfThings.Count <= fillRequirement;

    public void FillBag(IEnumerable<T> items) => bagOfThings = [.. items];

    public void FillBag_IfEmpty(IEnumerable<T> items)
    {
        if (FillCheck())
            FillBag(items);
    }

    public T? PullFromBag()
    {
        if (FillCheck())
            return default;
        var index = Rng.looks.Range(0, bagOfThings.Count);
        var item = bagOfThings[index];
        bagOfThings.RemoveAt(index);
        return item;
    }
}
