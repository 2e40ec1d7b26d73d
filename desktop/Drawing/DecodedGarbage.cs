namespace Zimo.Desktop;

/// <summary>
/// A decoded picture is garbage once the driver has its copy. The frame loop allocates nothing, so no collection
/// would come by itself: this asks for one when a run of uploads has ended.
/// </summary>
internal sealed class DecodedGarbage
{
    private const long WorthCollecting = 16_000_000;
    private const int QuietFrames = 45;

    private long _bytes;
    private int _framesSinceUpload;

    public void Add(Pixels uploaded) => (_bytes, _framesSinceUpload) = (_bytes + uploaded.Bytes.Length, 0);

    public void EndFrame()
    {
        // Not in mid-stroke, where a late frame would be felt.
        if (_bytes >= WorthCollecting && ++_framesSinceUpload > QuietFrames && !Input.PointerHeld)
        {
            _bytes = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreed();
        }
    }
}
