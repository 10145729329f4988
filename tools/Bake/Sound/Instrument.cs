/*
 * Synthesises a note as mono samples from the settings of one track. Play works out the frequency
 * at each sample, adds the partials and then the noise on top of it, and finally shapes both ends.
 * The presence of a decay decides the length, the fade and whether levels fall at all. Finished
 * notes are kept and handed out again as the same array, so callers must only read them.
 */
namespace Vantorquay.Bake.Sound;

/// <summary>Renders single notes: a sum of sine partials that each die away at their own rate, and a band of noise.</summary>
internal sealed class Instrument(Options options)
{
    /// <summary>
    /// The highest frequency stays below 16000 Hz, half the sample rate, above which partials would
    /// fold back as false tones. The formant width is measured in natural logarithms of frequency,
    /// so 0.22 is a factor of about 1.25.
    /// </summary>
    private const float HighestHertz = 13000, VibratoHertz = 5.4f, FormantWidth = 0.22f;

    // A level falls by 60 dB in this many time constants.
    private const float TimeConstantsToSilence = 6.9f;

    private readonly float attack = options["attack", 0.003f], decay = options["decay"], release = options["release", 0.08f];
    private readonly Dictionary<(Pitch, float), float[]> rendered = [];

    /// <summary>An instrument with a decay is struck and rings out; one without sounds for as long as it is held.</summary>
    public float[] Play(Pitch pitch, float heldSeconds)
    {
        if (rendered.TryGetValue((pitch, heldSeconds), out var known))
            return known;
        // With a decay of 0.5 and an attack of 0.003 a note lasts 0.503 s however long it is held;
        // without a decay, one held for 1 s lasts 1.08 s at the default release.
        var seconds = decay > 0 ? attack + decay : heldSeconds + release;
        var samples = new float[(int)(seconds * Mix.SampleRate)];
        var hertz = Course(pitch, samples.Length, heldSeconds);
        foreach (var (ratio, level, life) in Partials(hertz[0]))
            AddPartial(samples, hertz, ratio, level, life);
        // Seeded from the note itself, so that the same note gets the same noise in every bake.
        if (options["noise"] > 0)
            AddNoise(samples, hertz, new Random((int)(pitch.from * 100 + heldSeconds * 7000)));

        var fade = decay > 0 ? 0.005f : release;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mix.SampleRate;
            samples[i] *= Smooth(time / attack) * Smooth((seconds - time) / fade);
        }
        return rendered[(pitch, heldSeconds)] = samples;
    }

    /// <summary>
    /// Only the upper end is clamped, as the samples end before the note's full length and t does
    /// not fall below zero.
    /// </summary>
    private static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>
    /// The frequency at each sample. The slide reaches its goal when the hold ends and stays there
    /// through the release; vibrato is a swing in semitones around it.
    /// </summary>
    private float[] Course(Pitch pitch, int length, float slideSeconds)
    {
        var (hertz, vibrato) = (new float[length], options["vibrato"]);
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / Mix.SampleRate;
            hertz[i] = pitch.Shifted(vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time)).HertzAt(MathF.Min(1, time / slideSeconds));
        }
        return hertz;
    }

    private IEnumerable<(float ratio, float level, float life)> Partials(float hertz)
    {
        // Formants lift the harmonics near their peaks and leave the others a tenth of their
        // level. They are judged at the note's first frequency, so the levels do not follow a
        // slide.
        var formants = options.Table("formants").Select(row => row[0]).ToArray();
        float Resonance(float at) =>
            formants.Length == 0 ? 1 : 0.1f + formants.Sum(peak => MathF.Exp(-MathF.Pow(MathF.Log(at / peak) / FormantWidth, 2)));

        // With a tilt of 1 the third harmonic has a third of the first one's level; with a damping
        // of 1 it also lives a third as long. Rows of partials give ratio, level and, if wanted,
        // life.
        return Enumerable.Range(1, (int)options["harmonics"])
            .Select(n => (ratio: (float)n, MathF.Pow(n, -options["tilt", 1]) * Resonance(n * hertz), MathF.Pow(n, -options["damping"])))
            .Concat(options.Table("partials").Select(row => (ratio: row[0], row[1], row.Length > 2 ? row[2] : 1)));
    }

    /// <summary>
    /// Multiplied in at each sample, this brings the level to e^-6.9, about a thousandth, after
    /// decay × life seconds.
    /// </summary>
    private float FallPerSample(float life) => decay > 0 ? MathF.Exp(-TimeConstantsToSilence / (decay * life * Mix.SampleRate)) : 1;

    private void AddPartial(float[] samples, float[] hertz, float ratio, float level, float life)
    {
        // The phase is summed up rather than computed from the time, so that a changing pitch
        // makes no jumps. Dropping its whole part keeps the float precise.
        var (phase, fall) = (0f, FallPerSample(life));
        for (var i = 0; i < samples.Length && level > 1e-4f && hertz[i] * ratio < HighestHertz; i++)
        {
            samples[i] += level * MathF.Sin(MathF.Tau * phase);
            phase += hertz[i] * ratio / Mix.SampleRate;
            phase -= (int)phase;
            level *= fall;
        }
    }

    // A state-variable band-pass filter, evened out so that narrow and wide bands are about as loud.
    private void AddNoise(float[] samples, float[] hertz, Random random)
    {
        var (level, fall, width, grain) = (options["noise"], FallPerSample(1), options["band", 1], options["grain"]);
        // A grain of 100 lets about 100 random impulses a second through. Each is made 1 / √(100 /
        // 32000), about 18 times, larger, which keeps the average power of unbroken noise.
        var density = grain > 0 ? grain / Mix.SampleRate : 1;
        float low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var input = random.NextSingle() < density ? (random.NextSingle() * 2 - 1) / MathF.Sqrt(density) : 0;
            var g = MathF.Tan(MathF.PI * MathF.Min(hertz[i], HighestHertz) / Mix.SampleRate);
            var passed = (band + g * (input - low)) / (1 + g * (g + width));
            (band, low) = (2 * passed - band, low + 2 * g * passed);
            samples[i] += level * passed * MathF.Sqrt(width / g);
            level *= fall;
        }
    }
}
