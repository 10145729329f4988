/*
 * Adds a status to the wearer on each OnJackpot call. The one applied is created with the wearer
 * passed in, those for the description and the tooltip without.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnJackpotGainStatusDef : StatusRelicDef
{
    public override BaseRelicInst GetInst() => new OnJackpotGainStatusInst(this);
}

/// <summary>Gives its wearer a status after each jackpot on the reels.</summary>
public sealed class OnJackpotGainStatusInst(OnJackpotGainStatusDef relic) : BaseRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.OnTarget(relic.CreateStatus())];

    public override List<StatusBase> GetStatusTooltips() => [relic.CreateStatus()];

    public override bool OnJackpot()
    {
        myCharacter.health.AddStatus(relic.CreateStatus(myCharacter));
        return true;
    }
}
