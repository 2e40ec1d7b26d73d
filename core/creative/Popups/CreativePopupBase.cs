/*
 * Takes a popup from its model to the screen and away again. Init links the model and the view,
 * then lets the subclass set up its contents through OnInit, where Show can request the three
 * pictures. When all have arrived the view reports itself visible, and the popup is fitted to the
 * screen and scaled in. A routine started in OnStart removes a popup that stays unseen too long,
 * and a successful tap on the main button closes it.
 */
using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>A creative's picture with a main button and a close button, all three downloaded, and shrunk to fit the screen.</summary>
public abstract partial class CreativePopupBase : CreativeWindowBase, ICreativePopup
{
    /// <summary>In seconds. A child does not wait longer for pictures.</summary>
    private const float LongestTimeUnseen = 3;

    private const float FitMargin = 50;

    protected CreativeView _creativeView = null!;

    private readonly CreativeTextureComponent _frame = CreativeTextureComponent.Create("Frame");
    private readonly CreativeTextureComponent _ctaButton = CreativeTextureComponent.Create("CTAButton", takesPointer: true);
    private readonly CreativeTextureComponent _closeButton = CreativeTextureComponent.Create("CloseButton", takesPointer: true);
    private readonly Text _ctaText = PopupLook.Label(88);
    private readonly CreativeTimerComponent _countdown = new();
    private bool _didBecomeVisible;

    public CreativeModel? MyCreativeModel => _creativeView?.MyModel;

    public void Init(CreativeModel creativeModel)
    {
        _creativeView = Owner.Get<CreativeView>();
        _creativeView.MyModel = creativeModel;
        _creativeView.OnCreativeVisibleAction += OnCreativeVisible;
        // The view becomes the model's popup only after this succeeds, so a refused popup is
        // destroyed without putting a widget back in the corner.
        if (!OnInit(creativeModel))
        {
            Owner.Destroy();
            return;
        }

        creativeModel.popupView = _creativeView;
        _creativeView.ShowLoadingCircleIfNeeded();
        if (creativeModel.offerDuration > 0)
        {
            // The countdown's parent is the clock picture, which the layout leaves inactive.
            _countdown.Owner.Parent!.Active = true;
            _countdown.Init(creativeModel);
        }
    }

    public void OnCTAButtonClick() => _creativeView.OnTap(OnCTAExecuted);

    public void OnCloseButtonClick() => CloseWindow();

    /// <summary>
    /// Call once, when the pictures have their native sizes, as the data's offsets are added to the
    /// buttons' positions. Take a frame of 1200 by 1600, a close button of 100 by 100, a main
    /// button 200 high and a canvas of 1000 by 2000: the shares are 1350 / 1000 = 1.35 and 1800 /
    /// 2000 = 0.9, so the frame is scaled by 1 / 1.35, about 0.74. A frame that fits is not
    /// enlarged.
    /// </summary>
    public void FitPopupFrameToSreen(Image frame, Image ctaButton, Image closeButton)
    {
        Vector2 canvas = frame.Owner.FindAbove<Canvas>()!.Owner.Rect.Size;
        var overhang = new Vector2(closeButton.Owner.Width, (ctaButton.Owner.Height + closeButton.Owner.Height) / 2);
        Vector2 share = (frame.Owner.Size + new Vector2(FitMargin) + overhang) / canvas;
        if (MyCreativeModel?.data is CreativeDataSimpleBase data)
        {
            ctaButton.Owner.LocalPosition += data.ctaButtonOffset;
            closeButton.Owner.LocalPosition += data.closeButtonOffset;
        }

        if (Math.Max(share.X, share.Y) is >= 1 and var excess)
        {
            frame.Owner.Scale = new Vector2(1 / excess);
        }
    }

    /// <returns>False when the popup cannot be shown.</returns>
    protected abstract bool OnInit(CreativeModel creativeModel);

    protected virtual void OnBecomeVisible() => FitPopupFrameToSreen(_frame.MyImage!, _ctaButton.MyImage!, _closeButton.MyImage!);

    protected virtual void OnCTAExecuted() => Utils.ExecuteAfterEndOfFrame(this, CloseWindow);

    protected override void OnStart() => StartRoutine(GiveUpIfUnseen());

    /// <summary>Sets up what all kinds have: the three pictures, the button's text and the sound.</summary>
    protected void Show(CreativeDataSimpleBase data, string? frameUrl)
    {
        // A missing address destroys the popup, as does a picture that fails to load.
        _creativeView.RequestTexture(_frame, frameUrl, shouldSetNativeSizeOnSuccess: true);
        _creativeView.RequestTexture(_ctaButton, data.ctaButtonImageUrl, shouldSetNativeSizeOnSuccess: true);
        _creativeView.RequestTexture(_closeButton, data.closeButtonImageUrl, shouldSetNativeSizeOnSuccess: true);
        _creativeView.SetText(_ctaText, data.popupCTATextKey, data.popupCTATextFallback);
        if (!string.IsNullOrWhiteSpace(data.audioUrl))
        {
            Owner.Add(new CreativeAudioComponent()).Init(data.audioUrl);
        }
    }

    private void OnCreativeVisible()
    {
        _didBecomeVisible = true;
        OnBecomeVisible();
        // Scales the window around the frame, so it does not disturb the scale that the fitting
        // has just given the frame.
        ScaleIn();
    }

    private IEnumerator<Wait> GiveUpIfUnseen()
    {
        for (float waited = 0; !_didBecomeVisible; waited += Time.Delta)
        {
            if (waited > LongestTimeUnseen)
            {
                // The model is still relevant and its action unused, so the view's OnDestroy can
                // offer the creative again as a widget if its area is free.
                Owner.Destroy();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
