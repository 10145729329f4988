/*
 * Covers small helpers: coloured text, random draws, scale animations and the fill bar. xUnit
 * creates the class anew for each case, so each has a GameDriver of its own, closed by Dispose.
 * Game time passes only when a test steps the driver, which lets the animation tests look at a
 * chosen moment.
 */
namespace Vantorquay.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last row asks for a second value that is not given: the text comes back unchanged with
    /// one error logged, and no exception escapes.
    /// </summary>
    [Theory]
    [InlineData("Deal {0} damage", CustomRTColors.damage, "Deal <color=#B51E00>5</color> damage", 0)]
    [InlineData("Deal {0} damage", CustomRTColors.blank, "Deal 5 damage", 0)]
    [InlineData("Deal {1} damage", CustomRTColors.damage, "Deal {1} damage", 1)]
    public void Values_are_coloured_and_a_faulty_text_is_only_logged(string text, CustomRTColors color, string expected, int errors)
    {
        Assert.Equal(expected, RT.GetFormattedText(text, 5, color));
        Assert.Equal(errors, game.errors.Count);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void A_bag_gives_each_item_once_down_to_its_reserve(int reserve, int draws)
    {
        var bag = new GrabBag_Tovrin<string>();
        bag.UpdateFillRequirement(reserve);
        bag.FillBag(["a", "b", "c"]);

        // Five pulls are more than the bag can serve. The surplus ones give null, which OfType
        // drops, so a reserve of 1 leaves two of the three items.
        var drawn = Enumerable.Range(0, 5).Select(_ => bag.PullFromBag()).OfType<string>().ToList();

        Assert.Equal(draws, drawn.Count);
        Assert.Distinct(drawn);
    }

    [Theory]
    [InlineData(new[] { 0, 2, 0 }, new[] { 0, 400, 0 })]
    [InlineData(new[] { 1, 3 }, new[] { 100, 300 })]
    public void A_weighted_pick_comes_as_often_as_its_share_of_the_weight(int[] weights, int[] expected)
    {
        var items = weights.Select(weight => new Weighted(weight)).ToList();
        var collection = new WeightedCollection<Weighted>(items);
        var counts = new int[weights.Length];
        // Weighted is a record, so IndexOf finds the first item of equal weight. A wrongly drawn
        // last zero would be counted at index 0, where the test still expects none.
        for (var i = 0; i < 400; i++) counts[items.IndexOf(collection.GetRandomItem()!)]++;

        Assert.Equal(weights.Sum(), collection.GetTotalWeight());
        // Weights 1 and 3 should give 100 and 300 of 400 draws, within a fifth either way. For a
        // weight of zero the range shrinks to exactly 0.
        Assert.All(counts.Zip(expected), pair => Assert.InRange(pair.First, pair.Second * 0.8, pair.Second * 1.2));
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    public void A_weighted_pick_with_nothing_to_weigh_gives_none_and_says_so(int[] weights)
    {
        var said = new List<string>();
        game.world.log.written += (_, message) => said.Add(message);

        Assert.Null(new WeightedCollection<Weighted>([.. weights.Select(weight => new Weighted(weight))]).GetRandomItem());
        Assert.Contains("Weighted Collection Empty", said);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_starts_during_a_pause_stands_still_unless_it_opts_out(bool optsOut)
    {
        var holder = new SceneObject("Pulse");
        // Paused before the growing component is added, so the pause is already in force when that
        // one starts.
        holder.Add(new PauseManager()).SetPaused(true);
        holder.Add(new ConstantGrow { disablePause = optsOut });
        game.Step(5);

        Assert.Equal(optsOut, holder.localScale != Vector3.One);
    }

    [Fact]
    public void A_pulse_restarted_midway_ends_at_its_resting_size()
    {
        var burst = new SceneObject("Counter") { localScale = new Vector3(2) }.Add(new BurstGrowAnim());
        burst.PlayAnim();
        game.Step(5);
        Assert.True(burst.sceneObject.localScale.X > 2);
        // The restart comes while the scale is above 2. Taking that scale for the resting size
        // would leave the object too large at the end.
        burst.PlayAnim();
        game.StepSeconds(1);

        Assert.Equal(new Vector3(2), burst.sceneObject.localScale);
    }

    [Fact]
    public void A_pulse_peaks_exactly_at_its_half_and_a_bar_glides_from_its_last_value()
    {
        // Half of 0.11 seconds need not fall on a frame, yet the full 1.5 must appear in one.
        var burst = new SceneObject("Counter").Add(new BurstGrowAnim { growthScale = 1.5f, animDuration = 0.11f });
        game.Step();
        burst.PlayAnim();
        var peak = 0f;
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            peak = MathF.Max(peak, burst.sceneObject.localScale.X);
        }
        Assert.Equal((1.5f, Vector3.One), (peak, burst.sceneObject.localScale));

        var canvas = new Canvas("Meter");
        var bar = canvas.Add(new UIFillHandler { fillTarget = new Image("Fill", canvas), fillText = new Label("Text", canvas), fillTime = 0.1f });
        bar.InitFillAmount(0.2f);
        bar.SetFillAmount(1);
        game.Step();
        // One step after the new target the bar still shows 0.2, so it sets out from the old value
        // and does not jump.
        Assert.Equal(0.2f, bar.fillTarget.fillAmount);
        game.StepSeconds(0.15f);
        Assert.Equal((1f, "100%"), (bar.fillTarget.fillAmount, bar.fillText!.text));
    }

    private sealed record Weighted(int weight) : IWeightable
    {
        public int GetWeight() => weight;
    }
}
