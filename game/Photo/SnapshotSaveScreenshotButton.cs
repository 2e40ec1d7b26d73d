/*
 * Saves the session's photo when pressed and swaps the button for a tick on success. OnClick
 * starts a routine that polls the gallery task, so the game keeps running meanwhile, and a failed
 * save leaves the button as it was.
 */
using ZimoCore.SnapshotAnalytics;

namespace NewSnapshot.EndSession;

/// <summary>Saves the photo to the gallery, and gives way to a tick once the file is whole. After a failure it can be pressed again.</summary>
public sealed class SnapshotSaveScreenshotButton(SceneObject vIcon) : ButtonBase
{
    public const string SavedClip = "Photo Saved";

    private const float TickStartScale = 0.6f, TickPopTime = 0.8f;

    private readonly SceneObject _vIcon = vIcon;
    private TimedRoutine? _saving;

    public override void OnClick()
    {
        // Comes before the checks, so presses without a photo or during a running save are
        // reported too.
        SnapshotEventDataFactory.CreateSaveScreenshotClick();
        if (GameSessionData.SnapshotScreenshot is not { } photo)
        {
            Log.Error(SnapshotScreenshot.MissingError);
        }
        else if (_saving is not { IsRunning: true })
        {
            // The finished routine stays in the field; its IsRunning turning false is what lets a
            // later press start again.
            _saving = StartRoutine(Save(photo));
        }
    }

    private IEnumerator<Wait> Save(Texture photo)
    {
        Task<bool> saved = PhotoAlbum.BeginSave(photo);
        yield return Wait.Until(() => saved.IsCompleted);
        if (saved.Result)
        {
            ShowTick();
        }
    }

    private void ShowTick()
    {
        // The tick must leave the button before the button is switched off, or it would vanish
        // with it. Keeping its world place makes it appear where the button stood.
        _vIcon.SetParent(Owner.Parent!, keepWorldPlace: true);
        _vIcon.Scale = new Vector2(TickStartScale);
        _vIcon.Active = true;
        Tween.ScaleTo(_vIcon, Vector2.One, TickPopTime, Ease.OutElastic);
        SoundManager.instance.Play(SavedClip);
        Owner.Active = false;
    }
}
