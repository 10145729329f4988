/*
 * Fills a localised text with one to six coloured values. Each overload sends its pairs through
 * Wrap, which makes tagged strings, and hands these in order to Fill, which does the formatting
 * and handles a faulty text. The overloads differ only in the number of pairs.
 */
namespace Vantorquay.Game.Core;

// Each value, a number or a text, is followed by its colour and takes the next placeholder of the localised main text.
public static partial class RT
{
    /// <summary>
    /// With the text "Deal {0}", the value 5 and the colour damage, the result reads "Deal 5", the
    /// 5 standing inside a #B51E00 colour tag.
    /// </summary>
    public static string GetFormattedText(string mainText, object text01, CustomRTColors color01) =>
        Fill(mainText, Wrap(text01, color01));

    public static string GetFormattedText(string mainText,
        object text01, CustomRTColors color01, object text02, CustomRTColors color02) =>
        Fill(mainText, Wrap(text01, color01), Wrap(text02, color02));

    public static string GetFormattedText(string mainText,
        object text01, CustomRTColors color01, object text02, CustomRTColors color02, object text03, CustomRTColors color03) =>
        Fill(mainText, Wrap(text01, color01), Wrap(text02, color02), Wrap(text03, color03));

    public static string GetFormattedText(string mainText,
        object text01, CustomRTColors color01, object text02, CustomRTColors color02, object text03, CustomRTColors color03,
        object text04, CustomRTColors color04) =>
        Fill(mainText, Wrap(text01, color01), Wrap(text02, color02), Wrap(text03, color03), Wrap(text04, color04));

    public static string GetFormattedText(string mainText,
        object text01, CustomRTColors color01, object text02, CustomRTColors color02, object text03, CustomRTColors color03,
        object text04, CustomRTColors color04, object text05, CustomRTColors color05) =>
        Fill(mainText, Wrap(text01, color01), Wrap(text02, color02), Wrap(text03, color03), Wrap(text04, color04),
            Wrap(text05, color05));

    /// <summary>
    /// Six pairs are the most on offer: a text that asks for {6} comes back from Fill unfilled.
    /// </summary>
    public static string GetFormattedText(string mainText,
        object text01, CustomRTColors color01, object text02, CustomRTColors color02, object text03, CustomRTColors color03,
        object text04, CustomRTColors color04, object text05, CustomRTColors color05, object text06, CustomRTColors color06) =>
        Fill(mainText, Wrap(text01, color01), Wrap(text02, color02), Wrap(text03, color03), Wrap(text04, color04),
            Wrap(text05, color05), Wrap(text06, color06));

    /// <summary>
    /// The value becomes a string here, so a number format inside a placeholder, such as {0:000},
    /// no longer has any effect. A null value gives an empty string.
    /// </summary>
    private static string Wrap(object value, CustomRTColors color) => getColorWrappedString($"{value}", color);
}
