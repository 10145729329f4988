namespace Vantorquay.Engine.Audio;

/// <summary>A baked sound: its name, its file and its length in seconds.</summary>
public sealed record AudioClip(string name, string path, float length);
