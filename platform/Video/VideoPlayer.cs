namespace Zimo.Platform;

/// <summary>
/// Plays a video into a texture, and its sound through the mixer, by the game's clock. Its events come in its own
/// frame, never from inside a call. Disabling it stops it.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const float FrameDuration = 1f / VideoFrame.PerSecond;

    private string? _url;
    private VideoClip? _clip;
    private IVideoStream? _stream;
    private SoundFeed? _sound;
    private bool _isWanted;
    private bool _shouldPlay;
    private bool _hasStarted;

    /// <summary>The frame on show, until its sound has gone to the mixer.</summary>
    private VideoFrame? _unheard;

    private int _framesRead;
    private float _shownFor;

    /// <summary><see cref="Texture"/> now holds the first picture.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Playing has begun, or goes on after a pause.</summary>
    public event Action<VideoPlayer>? Started;

    /// <summary>The end was reached. Without <see cref="Loop"/> the player pauses, and goes back to the first picture.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Setting it stops the player and takes the place of <see cref="Clip"/>.</summary>
    public string? Url
    {
        get => _url;
        set => SetSource(value, null);
    }

    /// <summary>Setting it stops the player and takes the place of <see cref="Url"/>.</summary>
    public VideoClip? Clip
    {
        get => _clip;
        set => SetSource(null, value);
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Has the video's size. There is a new one for each preparation, and it is destroyed when the player stops.</summary>
    public Texture? Texture { get; private set; }

    public bool IsPrepared => Texture is not null;
    public bool IsPlaying => IsPrepared && _shouldPlay;

    /// <summary>Of the picture on show, in seconds.</summary>
    public float Position => Math.Max(0, _framesRead - 1) * FrameDuration;

    /// <summary>Fetches the first picture, unless that is done or under way.</summary>
    public void Prepare() => _isWanted = true;

    /// <summary>Prepares first if need be.</summary>
    public void Play() => _isWanted = _shouldPlay = true;

    public void Pause()
    {
        _shouldPlay = _hasStarted = false;
        EndSound();
    }

    /// <summary>Goes back to the first picture, and stays prepared, playing or paused.</summary>
    public void Rewind()
    {
        if (Position > 0)
        {
            CloseStream();
        }
    }

    /// <summary>Lets go of the decoder and the texture.</summary>
    public void Stop()
    {
        Pause();
        CloseStream();
        _isWanted = false;
        Texture?.Destroy();
        Texture = null;
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (_isWanted && _stream is null)
        {
            IVideoDecoder decoder = Runtime.Device.Video;
            _stream = _clip is null ? decoder.Open(ServiceUrl.Resolve(_url ?? "")) : decoder.Open(_clip);
            _isWanted = _stream is not null;
        }

        if (_framesRead == 0)
        {
            ReadNext();
        }
        else if (_hasStarted)
        {
            _shownFor += Time.Delta;
        }

        if (IsPlaying && !_hasStarted)
        {
            _hasStarted = true;
            Raise(Started);
        }

        while (IsPlaying && _framesRead > 0)
        {
            FeedSound();
            if (_shownFor < FrameDuration - Time.Tolerance)
            {
                break;
            }

            _shownFor -= FrameDuration;
            if (!ReadNext())
            {
                // The video waits for a slow decoder instead of rushing to catch up afterwards.
                _shownFor = FrameDuration;
                break;
            }
        }
    }

    private bool ReadNext()
    {
        switch (_stream?.Read())
        {
            case VideoFrame frame:
                Show(frame);
                return true;
            case VideoEnd:
                ReachEnd();
                return true;
            case VideoFailure failure:
                Fail(failure.Reason);
                return true;
            default:
                return false;
        }
    }

    private void Show(VideoFrame frame)
    {
        _unheard = frame;
        _framesRead++;
        if (Texture is null)
        {
            Texture = new Texture(frame.Picture);
            Raise(Prepared);
        }
        else if (Texture.Size == new Vector2(frame.Picture.Width, frame.Picture.Height))
        {
            Texture.Update(frame.Picture);
        }
        else
        {
            Fail("its size has changed");
        }
    }

    private void ReachEnd()
    {
        _framesRead = 0;
        if (!Loop)
        {
            Pause();
        }

        Raise(LoopPointReached);
        if (IsPlaying)
        {
            ReadNext();
        }
    }

    private void Fail(string reason)
    {
        Stop();
        Log.Warning($"The video of [{Owner.Name}] cannot be played: {reason}");
    }

    private void FeedSound()
    {
        if (_unheard is not null)
        {
            (_sound ??= SoundFeed.Begin(VideoFrame.SoundLength, () => Mute)).Append(_unheard.Sound);
            _unheard = null;
        }
    }

    private void EndSound()
    {
        _sound?.Stop();
        _sound = null;
    }

    private void CloseStream()
    {
        EndSound();
        _stream?.Dispose();
        (_stream, _unheard, _framesRead, _shownFor) = (null, null, 0, 0);
    }

    private void SetSource(string? url, VideoClip? clip)
    {
        Stop();
        (_url, _clip) = (url, clip);
    }

    private void Raise(Action<VideoPlayer>? listeners) => Guard.Raise(listeners, listener => listener(this));
}
