/*
 * Builds the name and the effect list of an ascension level from localized texts. The overloads
 * without a parameter pass on the run's current level. DescribeEffect takes its figures from the
 * same tuning as the effects, so the words follow the numbers.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class AscencionManager
{
    public string GetCurrentAscencionLevelText() => GetCurrentAscencionLevelText(currentAscencionLevel);

    /// <summary>
    /// Keys have two digits, so level 3 reads VQK_ASCENCION03; a value outside the range, such as
    /// eMaxAscencion, gives the blank text.
    /// </summary>
    public string GetCurrentAscencionLevelText(eAscencionLevel level) => level switch
    {
        eAscencionLevel.eNone => LocManager.GetLocText("VQK_NONE"),
        > eAscencionLevel.eNone and <= TopLevel => LocManager.GetLocText($"VQK_ASCENCION{(int)level:00}"),
        _ => "-blank-",
    };

    public string GetAscnencionModifierText() => GetAscnencionModifierText(currentAscencionLevel);

    /// <summary>Every effect up to that level, each after a line break.</summary>
    public string GetAscnencionModifierText(eAscencionLevel level) => level <= eAscencionLevel.eNone
        ? LocManager.GetLocText("VQK_NONE")
        : string.Concat(Enumerable.Range(1, Math.Min((int)level, (int)TopLevel)).Select(step => "\n" + DescribeEffect(step)));

    private string DescribeEffect(int level)
    {
        // The cases must match the thresholds passed to Reaches. Levels 1 and 8 hold factors, so 1
        // is taken off first: 1.2 shows as 20. Level 3 is already a share, and level 7 has no
        // figure.
        var amount = level switch
        {
            1 => Percent(tuning.enemyHealthIncrease - 1),
            2 => StatusBase.GetStatusDisplayText(new ModifyAllStats(tuning.eliteVal), StatusBase.eStatusDisplayType.eLog),
            3 => Percent(tuning.campfireHealReduction),
            4 => tuning.recruitRecruitmentLevel.ToString(),
            5 => StatusBase.GetStatusDisplayText(new ModifyAllStats(tuning.minionEliteVal), StatusBase.eStatusDisplayType.eSelf),
            6 => tuning.soulGemRequiredIncrease.ToString(),
            8 => Percent(tuning.jackpotFillRequirementIncrease - 1),
            _ => "",
        };
        return LocManager.Format($"VQK_ASCENCION{level:00}_DESC", amount);
    }

    /// <summary>
    /// Returns the bare number, without a per cent sign.
    /// </summary>
    private static string Percent(float share) => Maths.Round(share * 100).ToString();
}
