using System.Text.Json;

namespace Zimo.Desktop;

// The browser sends a picture whenever the page changes. They are decoded off the main thread, the newest only.
internal sealed partial class BrowserPage
{
    private const int Quality = 92;

    /// <summary>With this many pictures on their way the browser drops the next, which may be the last of a movement.</summary>
    private const int Burst = 3;

    private static readonly TimeSpan Calm = TimeSpan.FromMilliseconds(200), LongestStill = TimeSpan.FromSeconds(3);

    private readonly Lock _decoding = new();
    private byte[]? _encoded;
    private Pixels? _picture;
    private int _frames, _framesWhenCalm;

    public Pixels? TakePicture() => Interlocked.Exchange(ref _picture, null);

    private Task StartPictures() => Require("Page.startScreencast", new { format = "jpeg", quality = Quality });

    private void OnFrame(JsonElement frame)
    {
        _ = Send("Page.screencastFrameAck", new { sessionId = frame.GetProperty("sessionId").GetInt32() });
        _encoded = frame.GetProperty("data").GetBytesFromBase64();
        int number = Interlocked.Increment(ref _frames);
        _ = Task.Run(async () =>
        {
            DecodeNewest(wait: false);
            await Task.Delay(Calm);
            if (number == _frames && number - Interlocked.Exchange(ref _framesWhenCalm, number) >= Burst)
            {
                Order(TakeStill);
            }
        });
    }

    /// <summary>Ends when the picture shows the page as it is now.</summary>
    private async Task TakeStill()
    {
        // A document that is being left may never draw again.
        Task<JsonElement?> capture = Send("Page.captureScreenshot", new { format = "jpeg", quality = Quality });
        if (await Task.WhenAny(capture, Task.Delay(LongestStill)) == capture && At(await capture, "data") is { } still)
        {
            _encoded = still.GetBytesFromBase64();
            DecodeNewest(wait: true);
        }
    }

    private void DecodeNewest(bool wait)
    {
        while (Volatile.Read(ref _encoded) is not null || wait)
        {
            // Whoever is decoding already takes the newer picture next.
            if (!_decoding.TryEnter(wait ? Timeout.Infinite : 0))
            {
                return;
            }

            try
            {
                if (Interlocked.Exchange(ref _encoded, null) is { } newest)
                {
                    _picture = new MediaDecoder().DecodeImage(newest);
                }
            }
            finally
            {
                _decoding.Exit();
            }

            wait = false;
        }
    }
}
