/*
 * Holds a video as a chain of blocks, each with a task for the one after it. Of builds a finished
 * chain, while Download returns at once and lets Fetch lengthen the chain in the background.
 * CopyTo walks it from the first block and waits where the next has yet to arrive, so each reader
 * gets the file from its start.
 */
namespace Zimo.Desktop;

/// <summary>A video's bytes, which can be read from their start while the rest is arriving. They are kept, so a loop fetches nothing again.</summary>
internal sealed class VideoFile
{
    private const int MostMegabytes = 128;
    private const int BlockSize = 32 * 1024;

    /// <summary>Null in place of a block is the end of the file.</summary>
    private readonly TaskCompletionSource<Block?> _first = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Why the file ends early, if it does.</summary>
    public string? Failure { get; private set; }

    public static VideoFile Of(byte[] bytes)
    {
        var file = new VideoFile();
        Append(file._first, bytes).SetResult(null);
        return file;
    }

    public static VideoFile Download(string url, CancellationToken closing)
    {
        var file = new VideoFile();
        _ = file.Fetch(url, closing);
        return file;
    }

    public async Task CopyTo(Stream destination)
    {
        for (Block? block = await _first.Task; block is not null; block = await block.Next)
        {
            await destination.WriteAsync(block.Bytes);
        }
    }

    /// <summary>
    /// Fills the open end and returns the new one. An end can be set only once, so the caller must
    /// go on with the returned one.
    /// </summary>
    private static TaskCompletionSource<Block?> Append(TaskCompletionSource<Block?> end, ReadOnlyMemory<byte> bytes)
    {
        var next = new TaskCompletionSource<Block?>(TaskCreationOptions.RunContinuationsAsynchronously);
        end.SetResult(new Block(bytes, next.Task));
        return next;
    }

    private async Task Fetch(string url, CancellationToken closing)
    {
        TaskCompletionSource<Block?> end = _first;
        try
        {
            using HttpResponseMessage response = await WebRequests.Open(new HttpRequest(HttpVerb.Get, url), closing);
            Stream body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(closing);
            // A block that is not full marks the end of the body: 70,000 bytes arrive as 32,768,
            // 32,768 and 4,464.
            for (int total = 0, count = BlockSize; count == BlockSize; total += count)
            {
                byte[] bytes = total < MostMegabytes << 20 ? new byte[BlockSize] : throw new IOException($"it is larger than {MostMegabytes} MB");
                count = await body.ReadAtLeastAsync(bytes, BlockSize, throwOnEndOfStream: false, closing);
                end = Append(end, bytes.AsMemory(0, count));
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or UriFormatException or IOException or OperationCanceledException)
        {
            // Set before the chain is ended below, so a reader who has reached the end can already
            // see why.
            Failure = failure.Message;
        }
        finally
        {
            // Needed after a failure too, or CopyTo would wait for ever.
            end.SetResult(null);
        }
    }

    private sealed record Block(ReadOnlyMemory<byte> Bytes, Task<Block?> Next);
}
