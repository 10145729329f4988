/*
 * Checks how YAML entries become definitions and component values, and how mistakes in them are
 * reported. Each test passes its text to a Sandbox and then asks the content for entries or
 * findings. SampleDef and SampleDial exist for these tests and give the reader references, ranges,
 * colours, sprites and plain numbers to fill in.
 */
namespace Vantorquay.Engine.Tests;

public sealed class ContentTests
{
    [Fact]
    public void Entries_may_refer_forwards_and_components_take_their_class_values_before_named_ones()
    {
        // The first entry names the second before it is defined, and the SampleDial entry without
        // an id holds the values for the whole class.
        using var box = new Sandbox("""
            - { kind: SampleDef, id: first, next: second, rolls: [2, 5], tint: "#ff000080" }
            - { kind: SampleDef, id: second }
            - { kind: SampleDial, speed: 3, size: 4 }
            - { kind: SampleDial, id: fast, speed: 9 }
            """);

        var first = Content.Get<SampleDef>("first");
        var fast = new SampleDial().Tuned("fast");

        Assert.Empty(box.world.content.Check());
        Assert.Same(Content.Get<SampleDef>("second"), first.next);
        // The last two hex digits of the tint are its alpha: 80 is 128, hence 128 / 255.
        Assert.Equal((new IntRange(2, 5), new Color(1, 0, 0, 128 / 255f)), (first.rolls, first.tint));
        // The named entry sets speed to 9 over the class value 3, and size stays 4 because the
        // entry does not mention it. An untuned dial has the class speed.
        Assert.Equal((9, 4, 3), (fast.speed, fast.size, new SampleDial().speed));
    }

    /// <summary>
    /// Each entry has a single mistake, and the text beside it is the part of the finding that
    /// tells it from the others.
    /// </summary>
    [Theory]
    [InlineData("{ kind: Nonsense }", "no known kind")]
    [InlineData("{ kind: SampleDef, colour: 1 }", "no field 'colour'")]
    [InlineData("{ kind: SampleDef, next: nobody }", "the id 'nobody'")]
    [InlineData("{ kind: SampleDef, picture: no/such }", "no sprite")]
    [InlineData("{ kind: SampleDef, tint: red }", "not a colour")]
    [InlineData("{ kind: SampleDef, rolls: [1, many] }", "many")]
    [InlineData("{ kind: SampleDef, rolls: [5, 2] }", "rolls run backwards")]
    [InlineData("{ kind: SampleDef, id: sound }", "another SampleDef")]
    public void A_wrong_entry_is_reported_with_its_line_and_the_rest_still_loads(string entry, string finding)
    {
        using var box = new Sandbox($"- {{ kind: SampleDef, id: sound }}\n- {entry}");

        var report = Assert.Single(box.world.content.Check());

        Assert.StartsWith("test.yaml:2: ", report);
        Assert.Contains(finding, report);
        Assert.NotNull(box.world.content.Find<SampleDef>("sound"));
    }

    [Fact]
    public void A_file_that_is_not_yaml_is_reported()
    {
        // Here the findings are read without calling Check, so a parse error has to be recorded
        // while loading.
        using var box = new Sandbox("- kind: SampleDef\n  id: [unclosed");

        Assert.StartsWith("test.yaml:", Assert.Single(box.world.content.findings));
    }

    public sealed class SampleDef : Definition
    {
        public SampleDef? next;
        public IntRange rolls;
        public Color tint;
        public Sprite? picture;

        /// <summary>
        /// Equal ends pass; only a minimum above the maximum, such as [5, 2], is reported.
        /// </summary>
        public override void Check(ContentReport report) => report.Require(rolls.min <= rolls.max, "rolls run backwards");
    }

    public sealed class SampleDial : Component
    {
        public int speed, size;
    }
}
