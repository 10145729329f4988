namespace Vantorquay.Playtest;

/// <summary>A data folder that keeps a playtest away from the player's own saves.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("vantorquay-").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);
}
