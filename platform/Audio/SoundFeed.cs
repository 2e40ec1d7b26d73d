namespace Zimo.Platform;

/// <summary>Sound that is handed over piece by piece, each when it is due. It never falls far behind: what waits too long is skipped.</summary>
internal sealed class SoundFeed(int pieceLength, Func<bool> isMuted) : IVoice
{
    /// <summary>It sounds only once more than a piece is waiting, so that a piece that comes a little late leaves no gap.</summary>
    private const int PiecesInHand = 2;

    private const int MostPieces = 6;

    private readonly Queue<Vector2> _waiting = new(MostPieces * pieceLength);
    private readonly Lock _lock = new();
    private double _endsAt = double.PositiveInfinity;
    private volatile bool _isStopped;
    private bool _isFlowing;
    private Vector2 _last;
    private float _gain;

    public static SoundFeed Begin(int pieceLength, Func<bool> isMuted)
    {
        var feed = new SoundFeed(pieceLength, isMuted);
        Runtime.Device.Mixer.Add(feed);
        return feed;
    }

    public void Append(ReadOnlySpan<Vector2> piece)
    {
        lock (_lock)
        {
            if (_waiting.Count + piece.Length > MostPieces * pieceLength)
            {
                while (_waiting.Count > PiecesInHand * pieceLength)
                {
                    _waiting.Dequeue();
                }
            }

            foreach (Vector2 sample in piece)
            {
                _waiting.Enqueue(sample);
            }
        }
    }

    public void Stop() => (_isStopped, _endsAt) = (true, Time.Now);

    public bool IsOver(double time) => time >= _endsAt;

    public bool MixInto(Span<Vector2> output)
    {
        if (Runtime.IsPaused)
        {
            return true;
        }

        bool isAudible = !_isStopped && !isMuted();
        lock (_lock)
        {
            foreach (ref Vector2 sample in output)
            {
                _isFlowing = _waiting.Count >= (_isFlowing ? 1 : PiecesInHand * pieceLength);
                _last = _isFlowing ? _waiting.Dequeue() : _last;
                _gain = Math.Clamp(_gain + (isAudible && _isFlowing ? IVoice.GainStep : -IVoice.GainStep), 0, 1);
                sample += _last * _gain;
            }
        }

        return !_isStopped || _gain > 0;
    }
}
