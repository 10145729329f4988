namespace Vantorquay.Game.Slots;

public abstract partial class StatusBase
{
    /// <summary>Whose status a one-line text speaks of.</summary>
    public enum eStatusDisplayType
    {
        eSelf,
        eTarget,
        eLog,
    }

    // One row for each view; the columns show neither, the value, the duration, and both.
    private static readonly string[][] lineKeys =
    [
        ["VQK_STATUS_SELF_TEXT", "VQK_STATUS_SELF_VAL_TEXT", "VQK_STATUS_SELF_DUR_TEXT", "VQK_STATUS_SELF_VAL_DUR_TEXT"],
        ["VQK_STATUS_TARGET_TEXT", "VQK_STATUS_TARGET_VAL_TEXT", "VQK_STATUS_TARGET_DUR_TEXT", "VQK_STATUS_TARGET_VAL_DUR_TEXT"],
        ["VQK_STATUS_LOG_TEXT", "VQK_STATUS_LOG_VAL_TEXT", "VQK_STATUS_LOG_DUR_TEXT", "VQK_STATUS_LOG_VAL_DUR_TEXT"],
    ];

    /// <summary>The value as texts give it.</summary>
    protected virtual int shownValue => value;

    /// <summary>What fills the tooltip's {0}, {1}, ...</summary>
    protected virtual TextValue[] descriptionValues => [Show.Amount(shownValue), Show.Turns(duration)];

    public static string GetStatusName(eStatusType statusType, int val) =>
        Content.One<StatusDefinitionList>().GetStatusData(statusType, val)?.GetStatusName() ?? "@StatusName";

    /// <summary>The status in one line, such as "Apply 3 Burning for 2 turns".</summary>
    public static string GetStatusDisplayText(StatusBase statusBase, eStatusDisplayType displayType)
    {
        var name = RT.getUnderlinedText(GetStatusName(statusBase.statusType, statusBase.value));
        List<TextValue> values = [];
        if (statusBase.hasValue) values.Add(Show.Amount(statusBase.shownValue));
        if (statusBase.hasDuration) values.Add(Show.Turns(statusBase.duration));
        values.Add(new TextValue(RT.getColorWrappedString(name, CustomRTColors.statusName)));

        var key = lineKeys[(int)displayType][(statusBase.hasValue ? 1 : 0) + (statusBase.hasDuration ? 2 : 0)];
        return Show.Text(key, [.. values]).Trim('\r', '\n');
    }

    public string GetName(StatusDef statusDef) => hasValue
        ? Show.Text("VQK_STATUS_NAME_WITH_VAL", Show.Word(statusDef.statusName), Show.Amount(shownValue))
        : statusDef.GetStatusName();

    /// <summary>The tooltip, from its key or from the text of that key.</summary>
    public virtual string GetDescription(string text) => Show.Text(text, descriptionValues);

    public void CheckText(ContentReport report, string key) => Show.CheckText(report, key, descriptionValues);
}
