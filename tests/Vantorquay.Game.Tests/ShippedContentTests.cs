using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Vantorquay.Game.Tests;

public sealed class ShippedContentTests
{
    private static ContentLibrary content => GameDriver.content;

    [Fact]
    public void Every_entry_reads_and_keeps_its_rules()
    {
        using var game = new GameDriver();
        new SceneObject("Texts").Add(new LocManager());
        AssertNone(content.Check());
    }

    [Fact]
    public void Every_text_key_in_content_and_code_has_an_English_text()
    {
        var english = LocManager.ReadTable(content.ReadText("English"));
        // A literal that ends in an underscore, or that numbered keys begin with, is the first half of a key.
        var keys = content.strings.Concat(LiteralsInCode()).Where(use => Regex.IsMatch(use.text, "^VQK_[A-Z0-9_]*[A-Z0-9]$"));
        AssertNone(keys.Where(use => !english.ContainsKey(use.text) && !english.ContainsKey(use.text + "01")).Select(use => $"{use.place}: no text for {use.text}"));
    }

    [Fact]
    public void Every_English_key_is_given_once()
    {
        // A later line silently wins, so a key given twice hides one of its two texts.
        var keys = content.ReadText("English")!.Split('\n').Where(line => line.Contains('@')).Select(line => line[..line.IndexOf('@')]);
        AssertNone(keys.GroupBy(key => key).Where(group => group.Count() > 1).Select(group => $"English.txt: {group.Key} is given {group.Count()} times"));
    }

    [Fact]
    public void Every_picture_and_sound_named_in_code_exists()
    {
        // Every folder of pictures and sounds has a name of two letters or more, which tells them from a text such as "n/a".
        var names = LiteralsInCode().Select(use => use.text).Where(text => Regex.IsMatch(text, "^[a-z]{2,}(/[a-z0-9-]*[a-z0-9])+$"));
        AssertNone(names.Where(name => content.sprites.Find(name) is null && content.clips.Find(name) is null));
    }

    private static void AssertNone(IEnumerable<string> findings)
    {
        var all = string.Join('\n', findings);
        Assert.True(all.Length == 0, all);
    }

    private static IEnumerable<(string text, string place)> LiteralsInCode()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Startup).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            yield return (metadata.GetUserString(literal), "code");
    }
}
