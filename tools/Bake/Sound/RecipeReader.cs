/*
 * Turns the lines of a score into recipes whose tracks are already written out as steps. ReadLine
 * sorts each line by its first word, WriteOut unfolds patterns, repeats and shifts, and ReadStep
 * and Semitones read what is left as notes. Patterns and recipes belong to one reader, while the
 * instruments are shared with whoever passed them in, so a file can use those read before it.
 */
namespace Vantorquay.Bake.Sound;

/// <summary>Reads one recipe file. The notation is described in content/sounds/README.md.</summary>
internal sealed class RecipeReader(Dictionary<string, Options> instruments)
{
    private const float Accent = 1.5f, Soft = 0.5f;

    /// <summary>
    /// Kept as words and unfolded at each use, so a pattern may name others that are defined after
    /// it but before the track.
    /// </summary>
    private readonly Dictionary<string, string[]> patterns = [];
    private readonly List<Recipe> recipes = [];

    public List<Recipe> Read(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                // The added space lets a comment begin in the first column, while the sharp in
                // C#4, with no space before it, stays.
                ReadLine((" " + line).Split(" #")[0]);
            }
            catch (FormatException error)
            {
                throw new SourceException($"{path}({index + 1})", error.Message);
            }
        }
        return recipes;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static float Semitones(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. var sign and ("" or "#" or "b"), >= '0' and <= '9' and var octave])
            throw new FormatException($"'{note}' is no note");
        // Each letter's place in the string is its distance from C, the blanks being the black
        // keys. A4 gives 12 × 5 + 9 = 69, and Bb3 gives 12 × 4 + 11 - 1 = 58.
        return 12 * (octave - '0' + 1) + "C D EF G A B".IndexOf(letter) + (sign == "#" ? 1 : sign == "b" ? -1 : 0);
    }

    /// <summary>
    /// A mark at the end applies to the whole chord, as in C4+E4!. A note without a &gt; is its own
    /// first and last end, and so keeps its pitch.
    /// </summary>
    private static Step ReadStep(string word) => word switch
    {
        "." => new Step([]),
        "-" => new Step([], isHold: true),
        [.. var notes, '!'] => ReadStep(notes) with { force = Accent },
        [.. var notes, '?'] => ReadStep(notes) with { force = Soft },
        _ => new Step([.. word.Split('+').Select(note => note.Split('>')).Select(ends => new Pitch(Semitones(ends[0]), Semitones(ends[^1])))]),
    };

    private void ReadLine(string line)
    {
        var halves = line.Split(':', 2);
        var notes = halves.Length > 1 ? Words(halves[1]) : [];
        switch (Words(halves[0]))
        {
            case []:
                break;
            case ["instrument", var name, .. var settings]:
                instruments[name] = new Options(settings);
                break;
            case ["sound", var name, .. var settings]:
                recipes.Add(new Recipe(name, new Options(settings)));
                break;
            case ["pattern", var name]:
                patterns[name] = notes;
                break;
            case [var name, .. var settings] when recipes.Count > 0 && instruments.TryGetValue(name, out var instrument):
                // The sound's settings lie over the instrument's, and the track's own over both.
                var options = new Options(settings, instrument, recipes[^1].options);
                recipes[^1].tracks.Add(new Track(options, WriteOut(notes, (int)options["bar"])));
                break;
            case [var name, ..]:
                throw new FormatException($"'{name}' is no instrument, or no sound has begun");
        }
    }

    /// <summary>
    /// Bar lines are checked against the steps after unfolding, counted from the start of this
    /// list, so a pattern's bars are counted within the pattern. Without a bar length they are only
    /// skipped.
    /// </summary>
    private List<Step> WriteOut(string[] words, int bar)
    {
        var steps = new List<Step>();
        foreach (var word in words)
        {
            if (word != "|")
                steps.AddRange(WriteOut(word, bar));
            else if (bar > 0 && steps.Count % bar != 0)
                throw new FormatException($"a bar line falls after {steps.Count} steps in '{string.Join(' ', words)}'");
        }
        return steps;
    }

    private IEnumerable<Step> WriteOut(string word, int bar)
    {
        // Split before the shift, so riff^12*2 plays the shifted riff twice.
        if (word.Split('*') is [var repeated, var times])
            return Enumerable.Repeat(WriteOut(repeated, bar), (int)Options.Number(times)).SelectMany(steps => steps);
        if (word.Split('^') is [var moved, var semitones])
            return WriteOut(moved, bar).Select(step => step.Shifted(Options.Number(semitones)));
        // A pattern's name is tried before a note's.
        return patterns.TryGetValue(word, out var pattern) ? WriteOut(pattern, bar) : [ReadStep(word)];
    }
}
