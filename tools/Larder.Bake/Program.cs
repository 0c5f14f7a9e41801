/*
 * Bakes the pictures and then the sounds into the output folder, returning 0 on success, 1 for a
 * ContentException and 2 for wrong arguments.
 */
using Larder.Bake;

if (args is not [var artFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Larder.Bake ART-FOLDER OUTPUT-FOLDER");
    return 2;
}

try
{
    Directory.CreateDirectory(outputFolder);
    AtlasBaker.Bake(artFolder, Path.Combine(AppContext.BaseDirectory, "typeface.ttf"), outputFolder);
    SoundBaker.Bake(Path.Combine(outputFolder, "sounds"));
    return 0;
}
catch (ContentException failure)
{
    Console.Error.WriteLine($"error: {failure.Message}");
    return 1;
}
