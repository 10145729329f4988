using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Audio;

/// <summary>A baked sound: its name, its file (16-bit WAV with the plain header) and its length in seconds.</summary>
public sealed record AudioClip(string name, string path, float length)
{
    const int HeaderBytes = 44;

    /// <summary>Reads samples from a time onwards, channels interleaved. Past the end they are 0.</summary>
    public void ReadSamples(float time, Span<short> samples)
    {
        samples.Clear();
        using var file = File.OpenHandle(path);
        var skipped = (long)(time / length * (RandomAccess.GetLength(file) - HeaderBytes) / sizeof(short));
        RandomAccess.Read(file, MemoryMarshal.AsBytes(samples), HeaderBytes + skipped * sizeof(short));
    }
}
