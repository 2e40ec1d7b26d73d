using System.Buffers;
using System.Collections.Concurrent;
using System.IO.Pipelines;
using System.Text.Json;
using System.Threading.Channels;

namespace Zimo.Desktop;

/// <summary>The browser's remote-control protocol: calls, their replies and events, each a JSON object ended by a zero byte.</summary>
internal sealed class BrowserLink(Stream toBrowser, Stream fromBrowser)
{
    private const int BufferSize = 1 << 16;

    private readonly Channel<byte[]> _outgoing = Channel.CreateUnbounded<byte[]>();
    private readonly ConcurrentDictionary<int, TaskCompletionSource<JsonElement?>> _awaited = [];
    private int _lastId;

    /// <summary>The page that calls go to; without one they go to the browser as a whole.</summary>
    public string? Session { get; set; }

    /// <summary>The result, or null when the browser refuses. If the browser goes, no answer comes.</summary>
    public Task<JsonElement?> Call(string method, object? arguments = null)
    {
        int id = Interlocked.Increment(ref _lastId);
        var reply = _awaited[id] = new(TaskCreationOptions.RunContinuationsAsynchronously);
        var call = new Dictionary<string, object> { ["id"] = id, ["method"] = method, ["params"] = arguments ?? new { } };
        if (Session is not null)
        {
            call["sessionId"] = Session;
        }

        _outgoing.Writer.TryWrite([.. JsonSerializer.SerializeToUtf8Bytes(call), 0]);
        return reply.Task;
    }

    /// <summary>Carries calls and events, in order, until the browser has gone.</summary>
    public async Task Run(Action<string, JsonElement> onEvent)
    {
        try
        {
            await await Task.WhenAny(Write(), Read(onEvent));
        }
        finally
        {
            _outgoing.Writer.Complete();
        }
    }

    private async Task Write()
    {
        await foreach (byte[] call in _outgoing.Reader.ReadAllAsync())
        {
            await toBrowser.WriteAsync(call);
        }
    }

    private async Task Read(Action<string, JsonElement> onEvent)
    {
        var reader = PipeReader.Create(fromBrowser, new StreamPipeReaderOptions(bufferSize: BufferSize));
        while (await reader.ReadAsync() is { IsCompleted: false, Buffer: var unread })
        {
            while (unread.PositionOf((byte)0) is { } end)
            {
                Deliver(unread.Slice(0, end), onEvent);
                unread = unread.Slice(unread.GetPosition(1, end));
            }

            reader.AdvanceTo(unread.Start, unread.End);
        }
    }

    private void Deliver(ReadOnlySequence<byte> bytes, Action<string, JsonElement> onEvent)
    {
        using var document = JsonDocument.Parse(bytes);
        JsonElement message = document.RootElement;
        if (message.TryGetProperty("id", out JsonElement id) && _awaited.TryRemove(id.GetInt32(), out var reply))
        {
            reply.SetResult(message.TryGetProperty("result", out JsonElement result) ? result.Clone() : null);
        }
        else if (message.TryGetProperty("method", out JsonElement method) && message.TryGetProperty("params", out JsonElement data))
        {
            onEvent(method.ToString(), data);
        }
    }
}
