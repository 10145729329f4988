namespace Vantorquay.Game.Slots;

public sealed class MapBonusObjectiveRelicDef : BoostBonusStatRelicDef
{
    public override BaseRelicInst GetInst() => new MapBonusObjectiveRelicInst(this);
}

/// <summary>The relic key: the party holds the key while a living member wears it. High ascensions strip its stats.</summary>
public sealed class MapBonusObjectiveRelicInst(MapBonusObjectiveRelicDef relic) : BoostBonusStatRelicInst(relic)
{
    protected override List<BoostBonusStatRelicData> statChanges
    {
        get
        {
            if (AscencionManager.instance?.GetRelicKeyBonusCheck() != true) return base.statChanges;
            Log.Info("Ascencion Level 7");
            return [];
        }
    }

    public override bool IsSoulbound() => true;

    public override string GetDescription() => base.GetDescription() + LocManager.GetLocText("VQK_RELIC_SOULBOUND");

    public override void ApplyRelic(CharacterStatsInst character)
    {
        base.ApplyRelic(character);
        PartyInfoHolder.instance?.AddBonusUnlock(eBonusMapObjectives.eRelicKey);
    }

    public override void RemoveRelic()
    {
        base.RemoveRelic();
        PartyInfoHolder.instance?.RemoveBonusUnlock(eBonusMapObjectives.eRelicKey);
    }
}
