namespace Vantorquay.Engine.Data;

/// <summary>The content that came with the game is damaged or incomplete, and the game does not start on it.</summary>
public sealed class DamagedContentException(IReadOnlyList<string> findings)
    : Exception($"Some of the game's files are damaged or missing:\n{string.Join('\n', findings)}")
{
    /// <summary>What is wrong, each as "file:line: what" where the line is known.</summary>
    public IReadOnlyList<string> findings { get; } = findings;
}
