namespace Zimo.Desktop;

/// <summary>
/// A decoded picture is garbage once the driver has its copy, and so is a whole page that a part was cut from. The frame
/// loop allocates nothing, so no collection would come by itself: this asks for one when a run of uploads has ended.
/// </summary>
internal sealed class DecodedGarbage
{
    private const long WorthCollecting = 16_000_000;
    private const int QuietFrames = 45;

    private long _allocatedBefore = GC.GetTotalAllocatedBytes();
    private int _framesSinceUpload;
    private bool _uploaded;

    public void Add() => (_uploaded, _framesSinceUpload) = (true, 0);

    public void EndFrame()
    {
        // Not in mid-stroke, where a late frame would be felt. Whatever was allocated since the last collection counts, as decoding was most of it.
        if (_uploaded && ++_framesSinceUpload > QuietFrames && !Input.PointerHeld && GC.GetTotalAllocatedBytes() - _allocatedBefore >= WorthCollecting)
        {
            _uploaded = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreed();
            _allocatedBefore = GC.GetTotalAllocatedBytes();
        }
    }
}
