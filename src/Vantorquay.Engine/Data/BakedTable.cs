namespace Vantorquay.Engine.Data;

/// <summary>Reads a manifest that the build wrote: one row a line, its cells parted by tabs.</summary>
static class BakedTable
{
    public static IEnumerable<string[]> Rows(string path) =>
        File.Exists(path) ? File.ReadLines(path).Select(line => line.Split('\t')) : [];
}
