using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Vantorquay.Bake;

/// <summary>The bake's output and its cache. Unchanged files keep their dates, so the build copies only what is new.</summary>
internal sealed class BakedFolder(string output, string cache)
{
    private const string CacheExtension = ".cached";

    private readonly ConcurrentDictionary<string, bool> wanted = new();

    /// <summary>Names a result by everything it was made from, this tool included.</summary>
    public static string KeyOf(string source)
    {
        var tool = typeof(BakedFolder).Module.ModuleVersionId;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(tool + source)), 0, 12);
    }

    /// <summary>The bytes that an earlier bake made under this key, or else new ones.</summary>
    public byte[] Cached(string key, Func<byte[]> make)
    {
        var path = Want(cache, key + CacheExtension);
        if (File.Exists(path))
            return File.ReadAllBytes(path);
        var bytes = make();
        Replace(path, bytes);
        return bytes;
    }

    public void Write(string name, byte[] bytes)
    {
        var path = Want(output, name);
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Replace(path, bytes);
    }

    /// <summary>Writes a manifest: one row a line, its cells parted by tabs.</summary>
    public void WriteTable(string name, IEnumerable<object[]> rows) =>
        Write(name, Encoding.UTF8.GetBytes(string.Concat(rows.Select(row => string.Join('\t', row) + "\n"))));

    /// <summary>Deletes what earlier bakes made from sources that have since changed or gone.</summary>
    public void RemoveLeftovers()
    {
        var files = Directory.GetFiles(output, "*", SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(cache, "*" + CacheExtension));
        foreach (var file in files.Where(file => !wanted.ContainsKey(Path.GetFullPath(file))))
            File.Delete(file);
    }

    private string Want(string folder, string name)
    {
        var path = Path.GetFullPath(Path.Combine(folder, name));
        wanted[path] = true;
        return path;
    }

    private static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
