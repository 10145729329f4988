using System.Reflection.PortableExecutable;

namespace Vantorquay.Bake.Fonts;

/// <summary>Takes the Inter files out of the package that carries them, so that no font is kept in the repository.</summary>
internal static class TypefacePackage
{
    public static byte[] licence => new BinaryReader(Resource("Inter-LICENSE.txt")).ReadBytes(ushort.MaxValue);

    /// <summary>The package's one resource is an index of names, offsets and lengths, followed by the files.</summary>
    public static byte[] Unpack(string weight)
    {
        using var assembly = new PEReader(Resource("TypefacePackage"));
        var resources = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var resource = resources.GetContent()[sizeof(int)..].ToArray();
        using var index = new BinaryReader(new MemoryStream(resource));
        var filesStart = index.ReadInt32() + sizeof(int);
        index.ReadInt32(); // the index's version
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name.EndsWith($"/Inter-{weight}.ttf"))
                return resource.AsSpan(filesStart + offset, length).ToArray();
        }
        throw new InvalidDataException($"The typeface package has no weight {weight}.");
    }

    private static Stream Resource(string name) => typeof(TypefacePackage).Assembly.GetManifestResourceStream(name)!;
}
