/*
 * Holds settings as text and turns them into numbers when they are asked for. Scopes are merged
 * once, in the constructor, so a later lookup needs only one dictionary.
 */
using System.Globalization;

namespace Vantorquay.Bake.Sound;

/// <summary>The <c>name=value</c> settings of a recipe line, lying over those of a wider scope.</summary>
internal sealed class Options
{
    /// <summary>
    /// A name missing here is refused, which catches misspellings; a new setting must be added
    /// before a recipe can use it.
    /// </summary>
    private static readonly HashSet<string> known =
    [
        "loudness", "room", "loop",
        "step", "bar", "swing", "at", "gain", "pan", "shift", "scatter", "over",
        "partials", "harmonics", "tilt", "damping", "formants", "vibrato", "noise", "band", "grain", "attack", "decay", "release",
    ];

    /// <summary>
    /// Sorted, so that the text which goes into a recipe's fingerprint does not depend on the order
    /// of writing.
    /// </summary>
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>
    /// Later scopes overwrite earlier ones, and the words overwrite them all.
    /// </summary>
    public Options(IEnumerable<string> words, params Options[] beneath)
    {
        foreach (var (name, value) in beneath.SelectMany(scope => scope.values))
            values[name] = value;
        foreach (var word in words)
        {
            if (word.Split('=') is not [var name, var value] || !known.Contains(name))
                throw new FormatException($"'{word}' is no setting");
            values[name] = value;
        }
    }

    public float this[string name, float fallback = 0] => values.TryGetValue(name, out var text) ? Number(text) : fallback;

    /// <summary>
    /// Invariant, so that 0.5 reads the same under every regional setting.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A setting written as <c>1/2,3/4</c>: rows parted by commas, their numbers by slashes.</summary>
    public float[][] Table(string name) =>
        values.TryGetValue(name, out var text) ? [.. text.Split(',').Select(row => row.Split('/').Select(Number).ToArray())] : [];

    public override string ToString() => string.Join(' ', values);
}
