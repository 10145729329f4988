/*
 * Turns a set of keys into the list of moves that go with it. ForKeys does the work through the
 * lookup in ForKey, and the other two public methods only choose which keys to hand it.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>The great evil's moves: one that it always has, and one for each key that the party brings.</summary>
public sealed class GreatEvilBehaviours
{
    public EnemyBaseBehaviour basicBehavior;
    public EnemyBaseBehaviour fateKeyBehavior;
    public EnemyBaseBehaviour encounterBehavior;
    public EnemyBaseBehaviour shopBehavior;
    public EnemyBaseBehaviour bossBehavior;
    public EnemyBaseBehaviour relicBehavior;

    public List<EnemyBaseBehaviour> ForAllKeys() => ForKeys(Enum.GetValues<eBonusMapObjectives>());

    public List<EnemyBaseBehaviour> ForKeys(IEnumerable<eBonusMapObjectives> keys) =>
        [.. keys.Select(ForKey).OfType<EnemyBaseBehaviour>(), basicBehavior];

    public IEnumerable<List<EnemyBaseBehaviour>> ForEverySetOfKeys()
    {
        var keys = Enum.GetValues<eBonusMapObjectives>();
        // Each number below two to the count of keys is one set, with bit i standing for the key
        // at index i: held 5, binary 101, takes keys 0 and 2, and held 0 leaves basicBehavior
        // alone.
        return Enumerable.Range(0, 1 << keys.Length).Select(held => ForKeys(keys.Where((_, i) => (held >> i & 1) == 1)));
    }

    private EnemyBaseBehaviour? ForKey(eBonusMapObjectives key) => key switch
    {
        eBonusMapObjectives.eFateKey => fateKeyBehavior,
        eBonusMapObjectives.eEncounterKey => encounterBehavior,
        eBonusMapObjectives.eShopKey => shopBehavior,
        eBonusMapObjectives.eBossKey => bossBehavior,
        eBonusMapObjectives.eRelicKey => relicBehavior,
        _ => null,
    };
}
