namespace Vantorquay.Bake.Sound;

/// <summary>One sound: its own settings and the tracks that are mixed into it.</summary>
internal sealed record Recipe(string name, Options options)
{
    public List<Track> tracks { get; } = [];

    /// <summary>Everything that the rendered sound depends on.</summary>
    public string fingerprint => $"{options}|{string.Join('|', tracks.Select(track => $"{track.options}:{string.Join(' ', track.steps)}"))}";
}

/// <summary>One instrument's part, with its patterns written out.</summary>
internal sealed record Track(Options options, List<Step> steps);

/// <summary>A pitch in semitones (69 is the A of 440 Hz), sliding to another over the note.</summary>
internal readonly record struct Pitch(float from, float to)
{
    public Pitch Shifted(float semitones) => new(from + semitones, to + semitones);

    public float HertzAt(float share) => 440 * MathF.Pow(2, (from + (to - from) * share - 69) / 12);
}

/// <summary>One step of a track: notes struck together, a rest (no notes), or the last notes held on.</summary>
internal sealed record Step(Pitch[] notes, float force = 1, bool isHold = false)
{
    public Step Shifted(float semitones) => this with { notes = [.. notes.Select(note => note.Shifted(semitones))] };

    public override string ToString() => $"{string.Join('+', notes)}{force}{isHold}";
}
