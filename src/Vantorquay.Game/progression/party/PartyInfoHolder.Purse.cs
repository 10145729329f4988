/*
 * Runs the party's three stores: gold, soul shards and the jackpot meter. Gold is capped by the
 * size of the party and shards by the price of the next recruit, and a gain that finds its store
 * already full feeds the meter by a random amount instead of being wholly lost. Each change is
 * clamped first and announced afterwards, so listeners get the settled value and its cap. All
 * changes to the meter end in SetCurrentJackpotFill.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class PartyInfoHolder
{
    /// <summary>The dearest price a shop may ask: what a full party can hold, at three gold a member.</summary>
    public const int HighestPrice = 12;

    public const string PriceRule = "a price is 0 to 12 gold, which a full party's purse holds";

    // Trading shards at the highest ascension takes three more, and no requirement passes 16.
    const int HighestStartingShardRequirement = 13;

    public int currentGold;
    public int maxGoldPerPartyMember = 3;
    public OnEventIntInt? onGoldModify;

    public int currentSoulShards;
    public int soulShardsRequired;
    public int soulShardRequiredIncrease = 2;
    public int maxSoulShardsRequired = 16;
    public OnEventIntInt? onSoulShardModify;

    public int totalJackpotFillAmount;
    public IntRange excessCurrencyJackpotFillRange;
    public float onPlayerDeathJackpotFill = 0.25f;
    public OnEventFloat? onJackpotChange;

    int currentJackpotFillAmount;

    public static bool IsPayable(int cost) => cost is >= 0 and <= HighestPrice;

    public int GetMaxGoldValue() => maxGoldPerPartyMember * characters.Count;

    public bool HasRequiredGold(int val) => currentGold >= val;

    public bool HasMaxGold() => currentGold == GetMaxGoldValue();

    /// <summary>Pays the price when the purse holds it, and tells whether it did.</summary>
    public bool TryPay(int cost)
    {
        // Nothing is touched when the gold falls short, so a refused payment does not feed the
        // meter either.
        if (!HasRequiredGold(cost))
            return false;
        ModifyGoldValue(-cost);
        return true;
    }

    /// <summary>Gains or pays gold. Every payment feeds the jackpot meter, and so does a gain that finds the purse full.</summary>
    public void ModifyGoldValue(int val)
    {
        // Must be read before the clamp, which may itself fill the purse. With 8 of 9 gold, a gain
        // of 3 stops at 9 and counts as 3 towards the run's gold; the next gain finds 9 of 9 and
        // feeds the meter instead.
        var feedsMeter = val <= 0 || HasMaxGold();
        currentGold = Math.Clamp(currentGold + val, 0, GetMaxGoldValue());
        AnnounceGold();
        MasterAudioController.instance?.PlayGoldModified();
        if (feedsMeter)
            TriggerExcessCurrencyJackpotFill();
        else
            GlobalRunData.instance?.AddGold(val);
    }

    public void ModifySoulShards(int val)
    {
        // Asked before the shards are added, so the gain that first fills the store does not feed
        // the meter, but one that comes after it does.
        if (HasMaxSoulShards())
            TriggerExcessCurrencyJackpotFill();
        currentSoulShards = Math.Clamp(currentSoulShards + val, 0, soulShardsRequired);
        onSoulShardModify?.Invoke(currentSoulShards, soulShardsRequired);
        if (HasMaxSoulShards())
            AnalyticsManager.OnSoulShardLimitReached_Event();
        GlobalRunData.instance?.AddSoulGem(val);
    }

    public bool HasMaxSoulShards() => currentSoulShards >= soulShardsRequired;

    /// <summary>
    /// Enough shards alone do not allow a recruit; the party must also have a free place.
    /// </summary>
    public bool HasRequiredSoulShards() => HasMaxSoulShards() && CanRecruit();

    /// <summary>Spends the shards; the next recruit costs more.</summary>
    public void ClearSoulShards()
    {
        currentSoulShards = 0;
        // The requirement climbs by the increase up to the maximum: with the defaults 12 becomes
        // 14, and 15 becomes 16, not 17.
        soulShardsRequired = Math.Clamp(soulShardsRequired + soulShardRequiredIncrease, 0, maxSoulShardsRequired);
        onSoulShardModify?.Invoke(currentSoulShards, soulShardsRequired);
    }

    public int GetCurrentJackpotValue() => currentJackpotFillAmount;

    public float GetCurrentJackpotFill() => Maths.Fraction(currentJackpotFillAmount, GetTotalJackpotFillAmount());

    public bool PartyJackpotMeterFull() => currentJackpotFillAmount >= GetTotalJackpotFillAmount();

    public void SetCurrentJackpotFill(int val)
    {
        currentJackpotFillAmount = Math.Clamp(val, 0, GetTotalJackpotFillAmount());
        onJackpotChange?.Invoke(GetCurrentJackpotFill());
    }

    /// <summary>
    /// The argument's type picks the overload: a whole number adds points, while a float adds a
    /// share of the full meter.
    /// </summary>
    public void ModifyCurrentJackpotFill(int val) => SetCurrentJackpotFill(currentJackpotFillAmount + val);

    /// <summary>
    /// With a full meter of 40, a share of 0.25 adds 10 points.
    /// </summary>
    public void ModifyCurrentJackpotFill(float percent) => ModifyCurrentJackpotFill(Maths.Round(GetTotalJackpotFillAmount() * percent));

    public void TriggerExcessCurrencyJackpotFill() =>
        ModifyCurrentJackpotFill(Rng.rules.Range(excessCurrencyJackpotFillRange));

    public void TriggerDeathJackpotFill() => ModifyCurrentJackpotFill(onPlayerDeathJackpotFill);

    public void ClearJackpotFillMeter() => SetCurrentJackpotFill(0);

    /// <summary>
    /// The clamp, the fill fraction and the full check all take their total from here, so a change
    /// of ascension level cannot set them at odds. Without an ascension manager the plain field
    /// counts.
    /// </summary>
    int GetTotalJackpotFillAmount() =>
        AscencionManager.instance?.GetJackpotFillRequirement(totalJackpotFillAmount) ?? totalJackpotFillAmount;

    void AnnounceGold() => onGoldModify?.Invoke(currentGold, GetMaxGoldValue());
}
