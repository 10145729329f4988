namespace Vantorquay.Game.RunMap;

/// <summary>Offers a recruit ticket for a full set of soul shards, on the map.</summary>
public sealed class SoulShardChecker : Component, ISingleton
{
    // Over the rooms and the party's pop-ups, under the shell's own questions.
    private const int CanvasOrder = 11;

    public string messageMainText;

    private SoulShardConfirmPopup confirmPopup;

    private static PartyInfoHolder party => PartyInfoHolder.instance;

    // A trade opens a ticket of its own, which would take the place of one being scratched and lose where it was to lead.
    private static bool isTicketOpen => ScratchTicketPopup.instance?.currentTicket is not null;

    public static SoulShardChecker Build()
    {
        var canvas = new Canvas("Soul shard trade", CanvasOrder);
        var checker = canvas.Add(new SoulShardChecker());
        checker.confirmPopup = SoulShardConfirmPopup.Build(canvas);
        return checker;
    }

    /// <summary>Offers the trade by itself, once the shards are full and the party has room.</summary>
    public void SoulShardCheck()
    {
        if (party.HasRequiredSoulShards())
            Offer();
    }

    /// <summary>The side panel's button: the trade is offered to a full party too, which may then swap a member.</summary>
    public void SoulShardButtonCheck()
    {
        if (party.HasMaxSoulShards())
            Offer();
    }

    public void MessageCallback(int result)
    {
        if (result != (int)MessagePopupUI.eMessageResult.eConfirm || !CanTrade())
            return;
        ScratchTicketPopup.instance.ShowRecruitScratchTicketPopup(1, forceLevelZero: false, continueMap: false);
        party.ClearSoulShards();
    }

    protected override void OnStart()
    {
        SoulShardCheck();
        // A fate card may fill the shards.
        FateDeckManager.instance?.onFateEventOver += SoulShardCheck;
    }

    private void Offer()
    {
        if (CanTrade())
            confirmPopup.CreateMessagePopup(LocManager.Format(messageMainText, party.soulShardsRequired), MessageCallback);
    }

    private static bool CanTrade()
    {
        if (isTicketOpen)
            Log.Info("Soul shards are not traded while a ticket is open");
        return !isTicketOpen && party.HasMaxSoulShards();
    }
}
