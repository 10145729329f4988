/*
 * Wraps values in colour or underline tags and puts them into localised texts. A colour comes from
 * one of three sources: a CustomRTColors meaning, which HexOf maps to a hex code, an RTColors
 * name, or a Color value. The overloads for int only convert the number and pass it on. Fill works
 * apart from the colours and takes whatever values it is given.
 */
using System.Globalization;

namespace Vantorquay.Game.Core;

/// <summary>Builds rich text, so that damage, shields, ranges and the like always appear in the same colours.</summary>
public static partial class RT
{
    public static string rt_SetColor(CustomRTColors colors) => $"<color={HexOf(colors)}>";

    /// <summary>
    /// The member's own name is written into the tag, so renaming a member of RTColors changes the
    /// text that is produced.
    /// </summary>
    public static string rt_SetColor(RTColors colors) => $"<color={colors}>";

    public static string rt_EndColor() => "</color>";

    /// <summary>
    /// A blank value gets no tag and so keeps the colour of the text around it, whereas rt_SetColor
    /// with blank opens a white tag.
    /// </summary>
    public static string getColorWrappedString(string val, CustomRTColors rTColors) =>
        rTColors == CustomRTColors.blank ? val : rt_SetColor(rTColors) + val + rt_EndColor();

    public static string getColorWrappedString(int val, CustomRTColors rTColors) =>
        getColorWrappedString(val.ToString(), rTColors);

    public static string getColorWrappedString(string val, RTColors rTColors) => rt_SetColor(rTColors) + val + rt_EndColor();

    public static string getColorWrappedString(int val, RTColors rTColors) => getColorWrappedString(val.ToString(), rTColors);

    public static string getColorWrappedString(string val, Color color) =>
        $"<color={color.ToHex()}>{val}{rt_EndColor()}";

    public static string getUnderlinedText(string val) => $"<u>{val}</u>";

    /// <summary>Fills the numbered placeholders of a localised text. A faulty text is logged and shown as it stands.</summary>
    public static string Fill(string mainText, params ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, mainText, values);
        }
        catch (FormatException)
        {
            // Reached when a placeholder has no value, as for {1} with a single value, or when a
            // brace is unmatched. Surplus values raise no error and are ignored.
            Log.Error($"The text \"{mainText}\" cannot be filled with {values.Length} value(s)");
            return mainText;
        }
    }

    private static string HexOf(CustomRTColors colors) => colors switch
    {
        CustomRTColors.damage => "#B51E00",
        CustomRTColors.shields => "#32DDDD",
        CustomRTColors.range => "#F6FF6E",
        CustomRTColors.strikes => "#927772",
        CustomRTColors.statusVal => "#E8F703",
        CustomRTColors.statusDur => "#DA8C02",
        CustomRTColors.poison => "#028809",
        CustomRTColors.gold => "#F3FF3B",
        CustomRTColors.heal => "#02F109",
        CustomRTColors.nodeRange => "#ED02F1",
        CustomRTColors.blank => "#FFFFFF",
        CustomRTColors.statusName => "#AD00FF",
        _ => "",
    };
}
