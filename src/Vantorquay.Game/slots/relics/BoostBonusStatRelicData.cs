/*
 * Words signed stat changes for relic descriptions, one line each.
 */
namespace Vantorquay.Game.Slots;

/// <summary>One change to one bonus stat.</summary>
public sealed class BoostBonusStatRelicData
{
    public eBonusStatTypes eBonusStat;
    public int boostValue;

    public static string DescribeAll(IEnumerable<BoostBonusStatRelicData> changes) =>
        string.Concat(changes.Select(change => change.GetDescription() + "\n"));

    /// <summary>
    /// The sign picks the wording, and a loss is negated first: -3 is handed to Show.Damage as 3.
    /// </summary>
    public string GetDescription() => boostValue > 0
        ? Show.Text("VQK_RELIC_SET_GAINSTAT", Show.Heal(boostValue), Show.Stat(eBonusStat))
        : Show.Text("VQK_RELIC_SET_LOSESTAT", Show.Damage(-boostValue), Show.Stat(eBonusStat));
}
