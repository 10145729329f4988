namespace Vantorquay.Game.Slots;

public sealed class MapBonusObjectiveRelicDef : BoostBonusStatRelicDef
{
    public override BaseRelicInst GetInst() => new MapBonusObjectiveRelicInst(this);
}

/// <summary>The relic key: the party holds the key while a living member wears it. High ascensions strip its stats.</summary>
public sealed class MapBonusObjectiveRelicInst(MapBonusObjectiveRelicDef relic) : BoostBonusStatRelicInst(relic)
{
    private static bool statsStripped => AscencionManager.instance?.GetRelicKeyBonusCheck() == true;

    protected override List<BoostBonusStatRelicData> statChanges => statsStripped ? [] : base.statChanges;

    public override bool IsSoulbound() => true;

    public override string GetDescription()
    {
        LogIfStripped();
        return base.GetDescription() + LocManager.GetLocText("VQK_RELIC_SOULBOUND");
    }

    public override void ApplyRelic(CharacterStatsInst character)
    {
        LogIfStripped();
        base.ApplyRelic(character);
        PartyInfoHolder.instance?.AddBonusUnlock(eBonusMapObjectives.eRelicKey);
    }

    // Taking the relic off takes back only what it gave, and says nothing of it.
    public override void RemoveRelic()
    {
        base.RemoveRelic();
        PartyInfoHolder.instance?.RemoveBonusUnlock(eBonusMapObjectives.eRelicKey);
    }

    private static void LogIfStripped()
    {
        if (statsStripped) Log.Info("Ascencion Level 7");
    }
}
