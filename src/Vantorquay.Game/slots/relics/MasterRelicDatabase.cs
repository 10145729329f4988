namespace Vantorquay.Game.Slots;

/// <summary>The run's pool of relics, which does not repeat itself until it runs low.</summary>
public sealed class MasterRelicDatabase : Component, ISingleton
{
    /// <summary>The pool is refilled once it is down to this share of all relics.</summary>
    public float refillRate;

    private List<BaseRelicDef> database = [];

    public MasterRelicHolderDef relicHolderDef { get; } = Content.One<MasterRelicHolderDef>();

    // The pool is made before the party, and a run that has no party yet holds no key: without the key in its first pool,
    // a run would meet the key only after the pool had run low, which it seldom does.
    private static bool partyLacksKey => PartyInfoHolder.instance?.HasBonusUnlock(eBonusMapObjectives.eRelicKey) != true;

    public BaseRelicInst GetRandomRelicInst()
    {
        BaseRelicDef drawn;
        do
        {
            CheckRefill();
            drawn = Rng.rules.Pick(database);
            database.Remove(drawn);
        }
        while (drawn == relicHolderDef.relicKeyDef && !partyLacksKey);

        return drawn.GetInst();
    }

    public BaseRelicInst? GetRelicFromID(int id) =>
        relicHolderDef.relicDefs.Append(relicHolderDef.relicKeyDef).FirstOrDefault(relic => relic.relicID == id)?.GetInst();

    public int GetRelicStoreCost() => relicHolderDef.relicStoreCost;

    public void CreateDatabase()
    {
        database = [.. relicHolderDef.relicDefs];
        if (partyLacksKey) database.Add(relicHolderDef.relicKeyDef);
    }

    protected override void OnCreate()
    {
        sceneObject.KeepAcrossScenes();
        CreateDatabase();
    }

    private void CheckRefill()
    {
        if ((float)database.Count / relicHolderDef.relicDefs.Count <= refillRate) CreateDatabase();
    }
}
