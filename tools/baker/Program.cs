/*
 * Picks one of three baking commands by the first argument and the exact number of arguments, and
 * ends with 0 when done, 1 for bad picture data or 2 for wrong usage.
 */
using Zimo.Baker;

const string Usage = """
    usage: baker atlases ASSETS OUT          bake every atlas whose pictures changed
           baker pictures ASSETS OUT PREFIX  save each sprite whose path starts with PREFIX as its own PNG
           baker samples ASSETS OUT          bake the covers and icons of every sample game that changed
    """;

try
{
    switch (args)
    {
        // Both atlases and samples delete files they did not make, so each needs an OUT of its
        // own.
        case ["atlases", var assets, var output]:
            AtlasBaker.BakeAll(SourcePicture.Collect(assets), output);
            return 0;
        case ["pictures", var assets, var output, var prefix]:
            SourcePicture.Collect(assets).AsParallel()
                .Where(picture => picture.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .ForAll(picture => PngFile.Save(picture.Render(), Path.Combine(output, picture.Path + ".png")));
            return 0;
        case ["samples", var assets, var output]:
            SampleBaker.BakeAll(assets, output);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception failure) when (failure.GetBaseException() is InvalidDataException badPicture)
{
    // Parallel queries wrap a failure in an AggregateException, hence the filter on the base
    // exception.
    Console.Error.WriteLine($"baker: error: {badPicture.Message}");
    return 1;
}
