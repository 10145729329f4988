/*
 * Renders a recipe by playing its tracks into one mix, then adding the room, the loop and the
 * loudness in the order that the mix needs. Play either places steps on a grid or scatters them at
 * random.
 */
namespace Vantorquay.Bake.Sound;

/// <summary>Plays a recipe's tracks into a mix, and finishes it.</summary>
internal static class Sequencer
{
    public static Mix Render(Recipe recipe)
    {
        var mix = new Mix();
        // Seeded by the track's place, so that a recipe sounds the same in each render.
        foreach (var (index, track) in recipe.tracks.Index())
            Play(track, mix, new Random(index));
        mix.AddRoom(recipe.options["room", 0.08f]);
        if (recipe.options["loop"] > 0)
            mix.FoldInto(recipe.options["loop"]);
        mix.SetLoudness(recipe.options["loudness", -20]);
        return mix;
    }

    /// <summary>
    /// On the grid, swing delays every second step: with steps of 0.1 s and a swing of 0.2, step 3
    /// falls at 0.32 s.
    /// </summary>
    private static void Play(Track track, Mix mix, Random random)
    {
        var (options, steps) = track;
        var instrument = new Instrument(options);
        var (start, length) = (options["at"], options["step", 0.1f]);

        // The number of steps held counts the struck one and the holds right after it, so a note
        // before two holds lasts three steps.
        void Strike(Step step, float time, int held, float force, float pan)
        {
            foreach (var note in step.notes)
                mix.Add(instrument.Play(note.Shifted(options["shift"]), held * length), time, options["gain", 1] * step.force * force, pan);
        }

        if (options["scatter"] > 0)
        {
            for (var i = 0; i < options["scatter"]; i++)
                Strike(steps[random.Next(steps.Count)], start + random.NextSingle() * options["over", 1], 1,
                    0.4f + 0.6f * random.NextSingle(), random.NextSingle() - 0.5f);
            return;
        }

        // No player strikes twice alike.
        foreach (var (i, step) in steps.Index())
            Strike(step, start + (i + i % 2 * options["swing"]) * length, 1 + steps.Skip(i + 1).TakeWhile(next => next.isHold).Count(),
                0.88f + 0.12f * random.NextSingle(), options["pan"]);
    }
}
