namespace Vantorquay.Game.Core;

/// <summary>Two small helpers shared by the turn handlers and the spawners.</summary>
public static class DP
{
    /// <summary>The outline that <paramref name="target"/> wears while <paramref name="self"/> aims at it.</summary>
    public static eOutlineType GetOutlineType(Entity? self, Entity? target) => (self, target) switch
    {
        (Character, Enemy) or (Enemy, Character) => eOutlineType.eTARGET,
        (Character, Character) or (Enemy, Enemy) => eOutlineType.eALLY,
        _ => eOutlineType.eINSPECT,
    };

    public static List<int> GetShuffledIndexSet(int size)
    {
        var indices = Enumerable.Range(0, size).ToList();
        for (var i = 0; i < size; i++)
        {
            var j = Rng.rules.Range(0, size);
            (indices[i], indices[j]) = (indices[j], indices[i]);
        }
        return indices;
    }
}
