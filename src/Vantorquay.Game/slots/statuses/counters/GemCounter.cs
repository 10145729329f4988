namespace Vantorquay.Game.Slots;

/// <summary>Gathered gems: a full set casts the holder's jackpot without the reels.</summary>
public sealed class GemCounter(int val) : StatusBase(eStatusType.eGemCounter, val, permanent, eSpellFXType.eGemsOfPower)
{
    public const int requiredCounters = 5;

    public override bool stackable => true;

    protected override TextValue[] descriptionValues => [Show.Plain(requiredCounters)];

    /// <summary>How every gem ability ends: the user gains its gems, and a full set is cashed in.</summary>
    public IEnumerator GemCheck(Entity user)
    {
        user.health.AddStatus(this);
        if (user.health.GetStatusesVal(statusType) < requiredCounters || user.turnHandler is not PlayerTurnHandler turn) yield break;
        yield return turn.HandleJackpotActivation();
        user.health.RemoveStatus(statusType, -1);
    }
}
