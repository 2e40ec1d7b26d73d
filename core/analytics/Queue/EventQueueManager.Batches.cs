/*
 * Reads queued events in batches and removes them once they are accepted. LoadNextBatch picks
 * names from the front of _eventfilesNames, reads their files here or on a worker, and hands the
 * items to a callback. DeleteEventItems then drops them from both lists and deletes the files.
 * Reading removes nothing that could be read, so calling LoadNextBatch again before the deletion
 * yields the same events.
 */
namespace ZimoCore.Analytics.Internal;

public sealed partial class EventQueueManager
{
    /// <summary>A routine that reads the oldest events: from the listed files while there are any, then from memory.</summary>
    /// <param name="useItems">Called once; with null when there is nothing to send or a pause came in between.</param>
    public IEnumerator<Wait> LoadNextBatch(bool shouldLoadEventsOnMainThread, int maxEvents, int applicationPauseCount, Action<List<QueueItem>?> useItems)
    {
        List<QueueItem> items = [];
        if (_eventfilesNames.Count > 0)
        {
            string folder = _itemsFolder;
            // A copy of the names, so that the worker never walks the list while the main thread
            // changes it.
            string[] names = [.. _eventfilesNames.Take(maxEvents)];
            if (shouldLoadEventsOnMainThread)
            {
                items = LoadEvents(folder, names);
            }
            else
            {
                Job<List<QueueItem>> reading = Runtime.Device.Background.Run(() => LoadEvents(folder, names));
                yield return reading.Completion;
                // The app may have been paused while the worker read. A counter that differs from
                // the caller's value ends the routine, with every name still listed.
                if (AppLifecycleListener.ApplicationPauseCounter != applicationPauseCount)
                {
                    Utils.SystemLog("Analytics(Stopping): Queue: ApplicationPause Count is different. stopping process.");
                    useItems(null);
                    yield break;
                }

                items = reading.Result ?? [];
            }

            // Of A, B and C, if B gave no item, B leaves the list so that it can't hold up later
            // batches. Its file is not deleted here.
            HashSet<string> missing = [.. names.Except(items.Select(item => item.fileName))];
            _eventfilesNames.RemoveAll(missing.Contains);
            if (items.Count == 0)
            {
                Utils.SystemLogError("Analytics: LoadNextBatch: Failed to get events from files!");
            }
        }

        string source = items.Count > 0 ? "Files" : "RAM";
        // Memory serves when no file is listed, and also when none of this batch's files could be
        // read.
        items = items.Count > 0 ? items : [.. _queueItems.Take(maxEvents)];
        if (items.Count > 0 && AnalyticsManager.LogsEvents)
        {
            Utils.SystemLog($"Analytics: LoadNextBatch: Got {items.Count} events from {source}");
        }

        useItems(items.Count > 0 ? items : null);
    }

    /// <summary>Forgets events that the service has accepted.</summary>
    public void DeleteEventItems(List<QueueItem> items)
    {
        // The id counter is saved before the files go, because a lost game state is rebuilt from
        // the names of the files that remain.
        SaveGameState();
        HashSet<string> names = [.. items.Select(item => item.fileName)];
        _eventfilesNames.RemoveAll(names.Contains);
        _queueItems.RemoveAll(item => names.Contains(item.fileName));

        string folder = _itemsFolder;
        // The worker gets the folder as a local, since DeleteAllData can point _itemsFolder
        // elsewhere in the meantime.
        Runtime.Device.Background.Run(() => DeleteItems(folder, names));
    }

    private static List<QueueItem> LoadEvents(string folder, string[] names)
    {
        List<QueueItem> items = [];
        ForEachFile(names, name =>
        {
            if (Files.Read(folder + name) is { } bytes)
            {
                items.Add(new QueueItem(name, StoredFiles.TextOf(bytes)));
            }
        });
        return items;
    }

    private static void DeleteItems(string folder, HashSet<string> names) => ForEachFile(names, name => Files.Delete(folder + name));

    private static void ForEachFile(IEnumerable<string> names, Action<string> work)
    {
        foreach (string name in names)
        {
            // The try sits inside the loop, so one file's failure doesn't keep the rest from being
            // handled.
            try
            {
                work(name);
            }
            catch (IOException)
            {
                // The file stays where it is, and the next listing finds it again.
            }
        }
    }
}
