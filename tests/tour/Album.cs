/*
 * Takes each picture at once but encodes and writes it in a background task, so the tour need not
 * wait; Dispose waits for them all and throws if one failed.
 */
using Zimo.Desktop;

namespace Zimo.Tour;

/// <summary>Saves screenshots into a folder, numbered in the order they were taken.</summary>
internal sealed class Album(TestApp app, string folder, int firstNumber = 1) : IDisposable
{
    private readonly List<Task> _saving = [];

    public void Take(string name)
    {
        Pixels picture = app.Screenshot();
        // The count is read before this picture's task is added: with firstNumber 201 the names
        // begin at 201, then 202.
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{_saving.Count + firstNumber:000}-{name}.png");
        _saving.Add(Task.Run(() => File.WriteAllBytes(path, MediaDecoder.EncodePng(picture))));
    }

    public void Dispose()
    {
        Task.WaitAll(_saving);
        Console.WriteLine($"{_saving.Count} pictures in {folder}");
    }
}
