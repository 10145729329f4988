/*
 * Reads all the recipes first, then renders them in parallel, taking unchanged ones from the
 * cache, and lists each clip's name and length in a table.
 */
namespace Vantorquay.Bake.Sound;

/// <summary>Turns the sound recipes into WAV files and the manifest that the clip catalogue reads.</summary>
internal static class SoundBaker
{
    private const string InstrumentFile = "instruments.score";

    public static void Bake(string soundFolder, BakedFolder baked)
    {
        var instruments = new Dictionary<string, Options>();
        // False sorts before true, so the shared instruments are read before the scores that name
        // them.
        var recipes = Directory.GetFiles(soundFolder, "*.score", SearchOption.AllDirectories)
            .OrderBy(path => Path.GetFileName(path) != InstrumentFile)
            .SelectMany(path => new RecipeReader(instruments).Read(path)).ToList();
        // Names become file names, so two alike would write to one file. Without a repeat the
        // default entry has a null key.
        if (recipes.CountBy(recipe => recipe.name).FirstOrDefault(entry => entry.Value > 1).Key is { } twice)
            throw new SourceException(soundFolder, $"two sounds are called {twice}");

        // Each render fills only its own row, so no lock is needed.
        var rows = new object[recipes.Count][];
        Parallel.For(0, recipes.Count, i =>
        {
            var wave = baked.Cached(BakedFolder.KeyOf(recipes[i].fingerprint), () => Sequencer.Render(recipes[i]).Encode());
            baked.Write($"sounds/{recipes[i].name}.wav", wave);
            rows[i] = [recipes[i].name, Mix.SecondsOf(wave)];
        });
        baked.WriteTable("sounds/clips.tsv", rows.OrderBy(row => (string)row[0], StringComparer.Ordinal));
    }
}
