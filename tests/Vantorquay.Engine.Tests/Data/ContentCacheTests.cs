/*
 * Checks that the baked content cache is a faithful shortcut for parsing YAML and never changes
 * what is loaded. The first test compares the cached tree of each shipped file with a fresh parse.
 * The others bake small files in a sandbox, spoil the cache or the YAML, and load the result
 * through ContentLibrary. SampleDef comes from ContentTests through the static using.
 */
using YamlDotNet.RepresentationModel;
using static Vantorquay.Engine.Tests.ContentTests;

namespace Vantorquay.Engine.Tests;

public sealed class ContentCacheTests
{
    /// <summary>
    /// The shipped files are read from a folder beside the test binaries, as is the baked cache.
    /// </summary>
    private static readonly string shipped = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void Every_shipped_file_comes_from_the_cache_just_as_parsing_it_reads()
    {
        var cache = ContentCache.Load(Path.Combine(AppContext.BaseDirectory, "baked"));

        foreach (var name in ContentCache.FilesOf(shipped))
        {
            var text = File.ReadAllBytes(Path.Combine(shipped, name));
            var parsed = new YamlStream();
            parsed.Load(new StreamReader(new MemoryStream(text)));

            // The cache gets the file's current bytes along with its name, so it can tell whether
            // its entry still belongs to them.
            var cached = cache.Load(name, text);

            // Null is the cache's refusal, which is right for a changed file but a failure here;
            // the message names the file at fault.
            Assert.True(cached is not null, $"{name} is not in the cache");
            // Comparing descriptions covers positions and scalar styles as well as values, so
            // findings made from cached nodes point to the same places.
            Assert.Equal(Describe(parsed.Documents[0].RootNode), Describe(cached.Documents[0].RootNode));
        }
    }

    [Theory]
    [InlineData("changed")]
    [InlineData("damaged")]
    [InlineData("missing")]
    [InlineData("flipped")]
    public void A_file_that_the_cache_cannot_vouch_for_is_parsed_as_it_stands(string cacheState)
    {
        using var box = new Sandbox();
        var baked = Directory.CreateDirectory(Path.Combine(box.folder, "baked")).FullName;
        var content = Directory.CreateDirectory(Path.Combine(box.folder, "content")).FullName;
        var file = Path.Combine(content, "dice.yaml");
        // The second entry repeats the first one's range through an alias, so the cache has to
        // carry anchors too; both entries are compared at the end.
        File.WriteAllText(file, "- { kind: SampleDef, id: first, rolls: &few [2, 5] }\n- { kind: SampleDef, id: second, rolls: *few }");
        // Baked before the file is altered, so that in the changed case the cache describes the
        // old text.
        var cache = ContentCache.Make(content);
        // A byte of the parsed events changed reads back as another value, unless the cache is checked whole.
        if (cacheState == "flipped")
            cache[Array.LastIndexOf(cache, (byte)'5')] = (byte)'7';
        // The damaged case keeps only the first half of the bytes, as a write that was cut short
        // would.
        File.WriteAllBytes(Path.Combine(baked, ContentCache.FileName), cacheState == "damaged" ? cache[..(cache.Length / 2)] : cache);
        // The new text is as long as the old, so comparing lengths alone would not notice the
        // change.
        if (cacheState == "changed")
            File.WriteAllText(file, File.ReadAllText(file).Replace("[2, 5]", "[3, 6]"));
        if (cacheState == "missing")
            File.Delete(Path.Combine(baked, ContentCache.FileName));

        var library = new ContentLibrary(content, baked, typeof(Sandbox).Assembly);

        // Only the changed case alters the YAML. In the others the file still says [2, 5], so a 7
        // from the flipped byte would show here.
        var expected = cacheState == "changed" ? new IntRange(3, 6) : new IntRange(2, 5);
        // An unusable cache is no fault of the content, so it must leave no finding behind.
        Assert.Empty(library.findings);
        Assert.Equal([expected, expected], library.All<SampleDef>().Select(dice => dice.rolls));
    }

    [Theory]
    [InlineData("- kind: SampleDef\n  id: \"unclosed\n  rolls: [2, 5]\n", 2)]
    // A brace opened in a list trips the reader itself, which names no place of its own.
    [InlineData("- kind: SampleDef\n  id: first\n  names:\n    - one\n    {- two\n    - three\n", 6)]
    // A number with bytes after it that are no UTF-8, written here as \u00ff: read leniently, it would pass the build and fail as a number.
    [InlineData("- kind: SampleDef\n  id: first\n  rolls: [2, 5\u00ff]\n", 3)]
    public void A_file_that_is_not_yaml_fails_the_build_and_is_reported_at_the_start_with_its_line(string yaml, int line)
    {
        using var box = new Sandbox();
        File.WriteAllBytes(Path.Combine(box.folder, "test.yaml"), [.. yaml.Select(c => (byte)c)]);
        var baked = Directory.CreateDirectory(Path.Combine(box.folder, "baked")).FullName;
        // Make still returns a cache when a file cannot be read, and lists that file in unreadable
        // for the build to fail on.
        File.WriteAllBytes(Path.Combine(baked, ContentCache.FileName), ContentCache.Make(box.folder, out var unreadable));

        var library = new ContentLibrary(box.folder, baked, typeof(Sandbox).Assembly);

        var (file, foundLine, _) = Assert.Single(unreadable);
        Assert.Equal(("test.yaml", line), (file, foundLine));
        // The library must find the same line at the start as the bake did, and it reports the
        // file once only.
        Assert.StartsWith($"test.yaml:{line}: this is not YAML: ", Assert.Single(library.findings));
        Assert.Empty(library.All<SampleDef>());
    }

    // Everything of a node that the content reader looks at, with the place of each piece.
    private static string Describe(YamlNode node) => $"{node.Start.Line}:{node.Start.Column} " + node switch
    {
        YamlScalarNode scalar => $"{scalar.Style} '{scalar.Value}'",
        YamlSequenceNode sequence => $"[{string.Join(", ", sequence.Children.Select(Describe))}]",
        YamlMappingNode mapping => $"{{{string.Join(", ", mapping.Children.Select(pair => $"{Describe(pair.Key)}: {Describe(pair.Value)}"))}}}",
        _ => node.GetType().Name,
    };
}
