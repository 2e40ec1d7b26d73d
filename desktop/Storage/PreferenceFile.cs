using System.Text;

namespace Zimo.Desktop;

/// <summary>The preferences in the app's data folder, written in order on a background thread.</summary>
public sealed class PreferenceFile(IFiles files) : IPreferenceFile
{
    private Task _writing = Task.CompletedTask;
    private string? _unsaved;

    public string Location { get; } = Path.Combine(files.DataFolder, "preferences.json");

    public string? Read() => files.Read(Location) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void SetAside() => LogFailure("set aside", () => files.SetAside(Location));

    public void BeginWrite(string text) => _writing = _writing.ContinueWith(_ => Write(text), TaskScheduler.Default);

    /// <summary>Tries a failed write again, since no later change may come to carry its values to the disk.</summary>
    public void FinishWrites()
    {
        _writing.Wait();
        if (_unsaved is { } text)
        {
            Write(text);
        }
    }

    private void Write(string text) => LogFailure("saved", () =>
    {
        _unsaved = text;
        files.Write(Location, Encoding.UTF8.GetBytes(text), durable: true);
        _unsaved = null;
    });

    private static void LogFailure(string verb, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be {verb}: {failure.Message}");
        }
    }
}
