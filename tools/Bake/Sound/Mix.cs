/*
 * Gathers mono notes into one growing list of stereo frames, finishes the sound and encodes it.
 * The steps change the frames in place and depend on their order: notes first, then the room, the
 * fold into a loop, the loudness and the encoding. Folding must follow the room so that the echoes
 * wrap too, and loudness comes last because it also brings the peak under its limit.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Vantorquay.Bake.Sound;

/// <summary>Stereo samples, left in X and right in Y.</summary>
internal sealed class Mix
{
    public const int SampleRate = 32000;

    private const int HeaderBytes = 44, FrameBytes = 4;

    // Several sounds play at once, so each leaves room for the others.
    private const float HighestPeak = 0.4f;
    /// <summary>
    /// Measured against the highest peak: 0.0004 / 0.4 is a thousandth, or 60 dB down.
    /// </summary>
    private const float Silence = 0.0004f;

    private readonly List<Vector2> frames = [];

    /// <summary>
    /// Works back from the file that Encode writes: 128044 bytes less the header are 32000 frames,
    /// one second.
    /// </summary>
    public static float SecondsOf(byte[] wave) => (float)(wave.Length - HeaderBytes) / FrameBytes / SampleRate;

    public void Add(float[] samples, float seconds, float gain, float pan)
    {
        var start = (int)(seconds * SampleRate);
        var target = Extend(start + samples.Length)[start..];
        // The squares of both sides sum to the same whatever the pan, so a note is equally strong
        // anywhere: 0 gives 1 and 1, while 1 gives 0 and 1.41. The pan must stay between -1 and 1.
        var sides = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * gain;
        for (var i = 0; i < samples.Length; i++)
            target[i] += sides * samples[i];
    }

    /// <summary>Adds reverberation: damped echoes of unrelated lengths, feeding one another. More of it also rings longer.</summary>
    public void AddRoom(float amount)
    {
        float[][] lines = [.. ((int[])[743, 929, 1151, 1327, 1523, 1789, 1997, 2281]).Select(length => new float[length])];
        // Feedback stays below 1, or the echoes would never die away.
        var (echoes, feedback) = (new float[lines.Length], MathF.Min(0.88f, 0.55f + amount));
        // Makes space for the tail: an amount of 0.08 adds 1.08 s.
        var all = Extend(frames.Count + (int)((0.6f + 6 * amount) * SampleRate));
        for (var i = 0; i < all.Length; i++)
        {
            var wet = Vector2.Zero;
            for (var n = 0; n < lines.Length; n++)
            {
                // Each line is a ring, so this slot still holds what was put in one line length
                // ago. Moving only part of the way towards it dulls the echo a little more on each
                // round.
                echoes[n] += 0.55f * (lines[n][i % lines[n].Length] - echoes[n]);
                wet[n % 2] += echoes[n];
            }
            // Twice the mean of the echoes. Taking it from each one mixes the lines without
            // changing their total energy, which leaves the decay to the feedback.
            var shared = (wet.X + wet.Y) * 2 / lines.Length;
            // Runs before the wet sound is added below, so the lines take in only the dry frame.
            // The tiny constant keeps fading values out of the slow denormal range.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = (n % 4 < 2 ? 1 : -1) * all[i][n % 2] + feedback * (echoes[n] - shared) + 1e-20f;
            all[i] += wet * amount * 0.45f;
        }
        var floor = Peak() * Silence / HighestPeak;
        // Cuts the tail after the last audible frame; a silent mix has none, and the index of -1
        // leaves it empty.
        CollectionsMarshal.SetCount(frames, frames.FindLastIndex(frame => frame.Length() > floor) + 1);
    }

    /// <summary>Wraps whatever rings past the end round to the start, so that the sound loops without a seam.</summary>
    public void FoldInto(float seconds)
    {
        var length = (int)(seconds * SampleRate);
        var all = Extend(length);
        // For a loop of 2 s, frame 64010 is added to frame 10. A shorter mix has been padded with
        // silence instead.
        for (var i = length; i < all.Length; i++)
            all[i % length] += all[i];
        CollectionsMarshal.SetCount(frames, length);
    }

    /// <summary>Scales the loudest tenth of a second to a level in dB, with the bass discounted as the ear discounts it.</summary>
    public void SetLoudness(float decibels)
    {
        const int Window = SampleRate / 10;
        var energies = new double[frames.Count];
        double sum = 0, loudest = 0, bass = 0;
        for (var i = 0; i < frames.Count; i++)
        {
            var middle = (frames[i].X + frames[i].Y) / 2;
            // A slow follower of the signal, which holds its bass; what remains after subtracting
            // it is measured.
            bass += 0.025 * (middle - bass);
            energies[i] = (middle - bass) * (middle - bass);
            // A running sum: the newest energy comes in and the one that leaves the window goes
            // out.
            sum += energies[i] - (i >= Window ? energies[i - Window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        // The smaller gain wins, so a sound with sharp peaks may end quieter than asked. -20 dB
        // stands for an average level of 0.1.
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / Window), HighestPeak / Peak());
        foreach (ref var frame in CollectionsMarshal.AsSpan(frames))
            frame *= gain;
    }

    /// <summary>A 16-bit WAV file.</summary>
    public byte[] Encode()
    {
        var bytes = new byte[HeaderBytes + frames.Count * FrameBytes];
        using var file = new BinaryWriter(new MemoryStream(bytes));
        file.Write("RIFF"u8);
        // A RIFF size leaves out the first eight bytes, the tag and the size itself.
        file.Write(bytes.Length - 8);
        file.Write("WAVEfmt "u8);
        // The format block: its 16 bytes, plain PCM, two channels, the rates, the frame size and
        // the bits per sample.
        file.Write(16);
        file.Write((short)1);
        file.Write((short)2);
        file.Write(SampleRate);
        file.Write(SampleRate * FrameBytes);
        file.Write((short)FrameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes.Length - HeaderBytes);
        foreach (var sample in MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(frames)))
            file.Write((short)MathF.Round(sample * short.MaxValue));
        return bytes;
    }

    private float Peak() => frames.Aggregate(0f, (peak, frame) => MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));

    /// <summary>
    /// Lengthens with silence but never shortens. The span looks into the list's own storage, so it
    /// must not be used after the list grows again.
    /// </summary>
    private Span<Vector2> Extend(int length)
    {
        frames.AddRange(Enumerable.Repeat(Vector2.Zero, Math.Max(0, length - frames.Count)));
        return CollectionsMarshal.AsSpan(frames);
    }
}
