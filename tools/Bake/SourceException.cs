namespace Vantorquay.Bake;

/// <summary>A fault in a source file, worded so that the build shows it as an error in that file.</summary>
internal sealed class SourceException(string path, string problem) : Exception($"{path}: error BAKE: {problem}");
