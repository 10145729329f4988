/*
 * Checks small looping and one-shot helper components by adding them to bare objects and stepping
 * the game. The movement test watches a rider frame by frame and compares totals over the whole
 * run, because single frames near a turn are not exact. The typewriter is read partway and after
 * its time is up, and the one-shot helpers are attached to a single canvas and checked together.
 */
namespace Vantorquay.Game.Tests;

public sealed class LoopTests
{
    [Theory]
    [InlineData(false, 0.5f, 0f)]
    [InlineData(true, 0f, 2f)]
    public void A_glide_between_markers_rests_at_each_end_and_a_hop_turns_back_at_once(bool hops, float rest, float height)
    {
        using var game = new GameDriver();
        var (start, end) = (new SceneObject("Start"), new SceneObject("End") { position = new Vector3(4, 0, 0) });
        var rider = new SceneObject("Rider");
        ConstantLerpBetween loop = hops
            ? rider.Add(new ConstantParabBetween { startTrans = start, endTrans = end, duration = 1, parabolaHeight = height })
            : rider.Add(new ConstantLerpBetween { startTrans = start, endTrans = end, duration = 1, switchDelay = rest });

        var (stillFrames, highest, turns) = (0, 0f, 0);
        var last = rider.position;
        // At 60 frames a second, 600 frames make ten seconds.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            stillFrames += rider.position == last ? 1 : 0;
            // A turn is counted on the frame that reaches 0 or 4 from somewhere in between, so
            // resting at an end does not count again.
            turns += rider.position.X is 0 or 4 && last.X is not (0 or 4) ? 1 : 0;
            (highest, last) = (MathF.Max(highest, rider.position.Y), rider.position);
        }

        // A leg takes one second plus its rest. With a rest of 0.5 that gives about 6.7 legs in
        // ten seconds, and with none it gives 10; the margin of 1.5 allows for a leg cut off by
        // the end of the run.
        var legs = 10 / (1 + rest);
        Assert.InRange(turns, legs - 1.5f, legs + 1.5f);
        // A rest of 0.5 means about 30 still frames for each turn, and a hop should have almost
        // none.
        Assert.InRange(stillFrames / (float)turns, rest * 60 - 3, rest * 60 + 3);
        // The peak is a quarter of the set height, so 2 gives 0.5, and the plain glide stays at 0.
        Assert.Equal(height / 4, highest, 0.02f);
    }

    [Fact]
    public void A_typewriter_shows_all_of_its_text_once_its_time_is_up_and_clearing_hides_it()
    {
        using var game = new GameDriver();
        var label = new Label("Text", new Canvas("Canvas"));
        var writer = label.Add(new ConstantTypeWriter { textObject = label, typeWriterSpeed = 1 });

        writer.SetText("ten letter");
        // The text has ten characters and one second to appear, so about five should show at half
        // time. The next step takes the total to 1.05 seconds, just past the end.
        game.StepSeconds(0.5f);
        Assert.InRange(label.visibleCharacters, 4, 6);
        game.StepSeconds(0.55f);
        Assert.True(label.visibleCharacters >= label.characterCount);

        writer.ClearText();
        Assert.False(label.active);
        Assert.Equal("", label.text);
    }

    [Fact]
    public void The_one_shot_helpers_colour_scale_freeze_and_pin_what_they_are_given()
    {
        using var fight = Fight.With(Hero(), Foe());
        var canvas = new Canvas("Helpers");
        var shared = new ConstantColorDef { color = new Color(0.2f, 0.4f, 0.6f) };
        var (image, sprite) = (new Image("Swatch", canvas), new SceneObject("Sprite").Add(new SpriteRenderer()));
        canvas.Add(new ConstantColorSetter { colorDef = shared, uiImage = image, spriteRenderer = sprite });

        var grid = new Grid("Grid", canvas, 3, new Vector2(10, 20)) { spacing = 4 };
        canvas.Add(new GridLayoutScaler { gridLayout = grid, myCanvas = canvas });
        // Checked before any frame is stepped, so the scaling must happen as the component is
        // added.
        Assert.Equal((new Vector2(10, 20) * canvas.scaleFactor, 4 * canvas.scaleFactor), (grid.cell, grid.spacing));

        var row = Theme.Row(canvas);
        var first = Theme.Label(row, "first");
        canvas.Add(new DisableUILayout { horizontal = row });
        var pin = new Widget("Pin", canvas);
        canvas.Add(new SetToSidePanelPivot { attachRect = pin });
        fight.game.Step();
        // The place is recorded after one frame, when the row has been laid out and the layout
        // switched off. Adding a second word would then move the first only if the row were still
        // arranging its children.
        var placed = first.canvasPosition;
        Theme.Label(row, "a word that would push the first one aside");
        fight.game.Step();

        Assert.Equal((shared.color, shared.color), (image.color, sprite.color));
        Assert.Equal(placed, first.canvasPosition);
        Assert.Equal(GlobalGameplayUI.instance.GetSidePanelPivot().canvasPosition, pin.canvasPosition);
    }
}
