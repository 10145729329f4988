using System.Text;

namespace Vantorquay.Game.Abilities;

/// <summary>One value of a description, coloured. A status named in it also gets a tooltip box.</summary>
public readonly record struct TextValue(string text, StatusBase? status = null, bool onTarget = false);

/// <summary>Makes the values that descriptions are filled with, each in the colour of its meaning.</summary>
public static class Show
{
    public static TextValue Damage(int amount) => Coloured(amount, CustomRTColors.damage);

    public static TextValue Shields(int amount) => Coloured(amount, CustomRTColors.shields);

    public static TextValue Heal(int amount) => Coloured(amount, CustomRTColors.heal);

    public static TextValue Strikes(int count) => Coloured(count, CustomRTColors.strikes);

    public static TextValue Amount(int amount) => Coloured(amount, CustomRTColors.statusVal);

    public static TextValue Turns(int turns) => Coloured(turns, CustomRTColors.statusDur);

    public static TextValue Range(int tiles) => Coloured(tiles, CustomRTColors.range);

    public static TextValue Area(int tiles) => Coloured(tiles, CustomRTColors.nodeRange);

    public static TextValue Plain(int number) => Coloured(number, CustomRTColors.blank);

    public static TextValue Word(string key) => new(LocManager.GetLocText(key));

    public static TextValue Stat(eBonusStatTypes stat) => new(SkillSheet.GetBonusStatName(stat));

    public static TextValue NameOf(eStatusType type) => new(StatusBase.GetStatusName(type, 0));

    public static TextValue OnSelf(StatusBase status) => Line(status, StatusBase.eStatusDisplayType.eSelf);

    public static TextValue OnTarget(StatusBase status) =>
        Line(status, StatusBase.eStatusDisplayType.eTarget) with { onTarget = true };

    /// <summary>A status the user keeps, told in the words a target's status is told in.</summary>
    public static TextValue InTargetWords(StatusBase status) => Line(status, StatusBase.eStatusDisplayType.eTarget);

    public static int Percent(float share) => Maths.Round(share * 100);

    /// <summary>The text of a key with the values in place of {0}, {1}, ...</summary>
    public static string Text(string key, params TextValue[] values) =>
        RT.Fill(LocManager.GetLocText(key), Array.ConvertAll(values, value => (object)value.text));

    public static List<StatusBase> StatusesOf(TextValue[] values) => [.. values.Select(value => value.status).OfType<StatusBase>()];

    /// <summary>Reports a text that has a placeholder for which there is no value.</summary>
    public static void CheckText(ContentReport report, string? key, TextValue[] values) => report.Require(
        CompositeFormat.Parse(LocManager.GetLocText(key ?? "")).MinimumArgumentCount <= values.Length,
        $"the text of {key} has a placeholder beyond its {values.Length} value(s)");

    private static TextValue Coloured(int number, CustomRTColors colour) => new(RT.getColorWrappedString(number, colour));

    private static TextValue Line(StatusBase status, StatusBase.eStatusDisplayType view) =>
        new(StatusBase.GetStatusDisplayText(status, view), status);
}
