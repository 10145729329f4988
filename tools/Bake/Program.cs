/*
 * Chooses a job by the shape of the arguments and ends with 0 when it is done, 1 when source files
 * are at fault and 2 when the arguments fit no job. Baking assets runs four bakers at once into
 * one BakedFolder.
 */
using Vantorquay.Bake;
using Vantorquay.Bake.Art;
using Vantorquay.Bake.Fonts;
using Vantorquay.Bake.Sound;
using Vantorquay.Engine.Data;

try
{
    switch (args)
    {
        case ["assets", var content, var output, var cache]:
            var baked = new BakedFolder(output, cache);
            Parallel.Invoke(
                () => ArtBaker.Bake(Path.Combine(content, "art"), baked),
                () => SoundBaker.Bake(Path.Combine(content, "sounds"), baked),
                () => FontBaker.Bake(baked),
                () => BakeContent(content, baked));
            // Reached only when all four bakers have succeeded, since Invoke throws if one of them
            // fails.
            baked.RemoveLeftovers();
            return 0;
        // Stands before the plain form, whose slice would take --tint and its colour for sources.
        case ["sheet", var sheet, .. var sources, "--tint", var tint] when SKColor.TryParse(tint, out var color):
            ContactSheet.Save(sheet, sources, color);
            return 0;
        case ["sheet", var sheet, .. var sources] when sources.Length > 0:
            ContactSheet.Save(sheet, sources, SKColors.White);
            return 0;
        default:
            Console.Error.WriteLine("usage: Bake assets CONTENT OUTPUT CACHE");
            Console.Error.WriteLine("       Bake sheet OUT.png FOLDER_OR_SVG... [--tint #hex]");
            return 2;
    }
}
catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(failure => failure is SourceException))
{
    // Bakers may throw aggregates of their own inside the one from Invoke, hence the flattening.
    // One failure of another kind among them turns the filter down, and the exception goes out
    // unhandled.
    foreach (var failure in failures.Flatten().InnerExceptions)
        Console.Error.WriteLine(failure.Message);
    return 1;
}

// A file that is not YAML fails the build with its line, as the start would report it; the rest are still baked.
static void BakeContent(string content, BakedFolder baked)
{
    baked.Write(ContentCache.FileName, ContentCache.Make(content, out var unreadable));
    if (unreadable.Count > 0)
        throw new AggregateException(unreadable.Select(file =>
            new SourceException($"{Path.Combine(content, file.file)}({file.line})", $"this is not YAML: {file.problem}")));
}
