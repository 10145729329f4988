/*
 * Gives the party soul shards at once, without asking for a hero.
 */
namespace Vantorquay.Game.Progression;

public sealed class FateBoonSoulShardDef : BaseFateBoonDef
{
    public int soulShardsGained;

    public override eFateBoonType GetBoonType() => eFateBoonType.eGainSoulShard;

    /// <summary>
    /// Sends the base SelectOption straight to ApplyBoon, so randomTarget plays no part here.
    /// </summary>
    protected override bool forWholeParty => true;

    public override void ApplyBoon() => PartyInfoHolder.instance.ModifySoulShards(soulShardsGained);

    public override string GetDescription() =>
        LocManager.Format("VQK_FATE_BOON_SOUL_SHARD", RT.getColorWrappedString(soulShardsGained, CustomRTColors.heal));

    /// <summary>
    /// Zero or negative amounts are reported, as is a missing picture.
    /// </summary>
    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(soulShardsGained >= 1, "a soul-shard boon gives at least 1 shard");
    }
}
