namespace Vantorquay.Game.Slots;

public sealed class StatChangeOnJackpotDef : BaseRelicDef
{
    public int statAmountGain;
    public eBonusStatTypes statType;

    public override BaseRelicInst GetInst() => new StatChangeOnJackpotInst(this);
}

/// <summary>Each jackpot on the reels raises a bonus stat for the rest of the fight.</summary>
public sealed class StatChangeOnJackpotInst(StatChangeOnJackpotDef relic) : BaseRelicInst(relic)
{
    protected override TextValue[] descriptionValues => [Show.Heal(relic.statAmountGain), Show.Stat(relic.statType)];

    public override bool OnJackpot()
    {
        myCharacter.skillSheet.ChangeBonusStat(relic.statType, relic.statAmountGain);
        return true;
    }
}
