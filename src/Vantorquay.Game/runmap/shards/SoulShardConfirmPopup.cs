/*
 * Adds a row with a shard icon and a held/needed count to the standard message popup. BuildDetails
 * creates the label, and CreateMessagePopup fills it before handing the question to the base
 * class.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>The question that offers soul shards for a recruit ticket, with the shards held against those needed.</summary>
public sealed class SoulShardConfirmPopup : MessagePopupUI
{
    private Label requiredSoulGemText;

    public static new SoulShardConfirmPopup Build(Widget parent) => Build(parent, new SoulShardConfirmPopup());

    public override void CreateMessagePopup(string mainText, OnEventInt resultCallback, string confirm = ConfirmKey, string cancel = CancelKey)
    {
        var party = PartyInfoHolder.instance;
        // Read afresh at each opening, so 3 shards held against 5 needed shows as 3/5.
        requiredSoulGemText.text = string.Format("{0}/{1}", party.currentSoulShards, party.soulShardsRequired);
        base.CreateMessagePopup(mainText, resultCallback, confirm, cancel);
    }

    protected override void BuildDetails(Widget panel)
    {
        var count = Theme.Row(panel, 8);
        Theme.Icon(count, "icons/soul-shard", 40, PartyStyle.current.soulShardColor);
        requiredSoulGemText = Theme.Outlined(count, "", Theme.TitleText, PartyStyle.current.soulShardColor);
    }
}
