/*
 * Renders every trailer into an mp4 under the given assets folder and checks its size. Film takes
 * the frames and mixes the sound into a scratch folder, then ffmpeg joins them. The exit code is 2
 * for wrong arguments, 1 if a film is too large and 0 otherwise.
 */
using SkiaSharp;
using Zimo.Baker;
using Zimo.Sound.Output;
using Zimo.Trailers;

const int FramesPerSecond = 30, LargestBytes = 400_000;

if (args is not [var assets])
{
    Console.Error.WriteLine("Usage: Zimo.Trailers ASSETS_FOLDER");
    return 2;
}

var art = SampleScene.FindArt(assets);
string folder = Directory.CreateDirectory(Path.Combine(assets, SampleScene.Folder, "trailers")).FullName;
bool allFit = true;
foreach (Trailer trailer in Trailer.All)
{
    var film = new FileInfo(Path.Combine(folder, trailer.Name + ".mp4"));
    Film(trailer, film.FullName);
    // FileInfo keeps what it reads on first use, so Length must not be asked for before Film has
    // written the file.
    allFit &= film.Length < LargestBytes;
    Console.WriteLine($"{film.Name}: {film.Length} of at most {LargestBytes} bytes");
}

return allFit ? 0 : 1;

void Film(Trailer trailer, string path)
{
    string scratch = Directory.CreateTempSubdirectory().FullName;
    try
    {
        var camera = new Camera(trailer, new SampleScene(assets, trailer.Name, art));
        // Gives 8 * 30 = 240 frames, finished in any order; the number in the file name puts them
        // in sequence for ffmpeg.
        Parallel.For(0, (int)(Trailer.Seconds * FramesPerSecond), index =>
        {
            using SKBitmap frame = camera.Take((float)index / FramesPerSecond);
            PngFile.Save(frame, Path.Combine(scratch, $"{index}.png"));
        });

        string sound = Path.Combine(scratch, "sound.raw");
        RawAudio.Write(sound, Soundtrack.Mix(assets, trailer));

        // The first pass finds where the few bits are needed most.
        foreach (string pass in new[] { "1", "2" })
        {
            // The bit rates follow from the size limit: 305k + 64k over 8 seconds is 369,000
            // bytes, which leaves some 31,000 for the container and overshoot.
            Command.Run("ffmpeg",
            [
                "-v", "error", "-y", "-framerate", $"{FramesPerSecond}", "-i", Path.Combine(scratch, "%d.png"),
                .. Soundtrack.RawFormat, "-ac", "2", "-i", sound,
                "-c:v", "libx264", "-preset", "veryslow", "-tune", "animation", "-b:v", "305k", "-pix_fmt", "yuv420p", "-colorspace", "smpte170m",
                "-pass", pass, "-passlogfile", Path.Combine(scratch, "passes"),
                "-c:a", "aac", "-b:a", "64k", "-movflags", "+faststart", "-fflags", "+bitexact", path,
            ]);
        }
    }
    finally
    {
        Directory.Delete(scratch, recursive: true);
    }
}
