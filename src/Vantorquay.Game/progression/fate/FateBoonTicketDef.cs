/*
 * Hands out scratch tickets through a pop-up and keeps the room open meanwhile. The base class
 * here holds the count, the waiting and the text; the two kinds below differ in which pop-up they
 * open.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A stack of scratch tickets. The room ends when the last of them is put away.</summary>
public abstract class FateBoonTicketDef : BaseFateBoonDef
{
    public int ticketsGained;

    protected abstract string descriptionKey { get; }

    /// <summary>
    /// Replaces the base choice entirely, so no hero is picked and randomTarget is not read.
    /// </summary>
    public override bool SelectOption()
    {
        ApplyBoon();
        FateDeckManager.instance?.WaitForTickets();
        // False even though the boon has been applied, because the tickets still have to be
        // scratched.
        return false;
    }

    public override string GetDescription() => LocManager.Format(descriptionKey, ticketsGained);

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(ticketsGained >= 1, "a ticket boon gives at least 1 ticket");
    }
}

public sealed class FateBoonRecruitTicketDef : FateBoonTicketDef
{
    protected override string descriptionKey => "VQK_FATE_BOON_RECRUIT_TICKET";

    public override eFateBoonType GetBoonType() => eFateBoonType.eRecruitTicket;

    /// <summary>
    /// Needs the pop-up to have been built already, as PartyScreens.Build does.
    /// </summary>
    public override void ApplyBoon() =>
        ScratchTicketPopup.instance.ShowRecruitScratchTicketPopup(ticketsGained, forceLevelZero: false, continueMap: false);
}

public sealed class FateBoonRewardTicketDef : FateBoonTicketDef
{
    protected override string descriptionKey => "VQK_FATE_BOON_REWARD_TICKET";

    public override eFateBoonType GetBoonType() => eFateBoonType.eRewardTicket;

    public override void ApplyBoon() => ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(ticketsGained, continueMap: false);
}
