namespace Vantorquay.Game.Core;

/// <summary>Something that can be drawn from a <see cref="WeightedCollection{T}"/>, as often as its weight says.</summary>
public interface IWeightable
{
    int GetWeight();
}
