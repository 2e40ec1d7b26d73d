using ZimoCore.Creative.Serializable;
using ZimoCore.Library;

namespace ZimoCore.Creative;

// Popups that open by themselves come one after the other, until the limit is reached or one of them is used.
public sealed partial class CreativeManager
{
    /// <summary>The first is on show, or next in turn.</summary>
    private readonly List<CreativeModel> _autoPopQueue = [];

    private int _autoPopsCount;

    /// <summary>The most popups that may open by themselves in one scene.</summary>
    public int MaxAutoPopsAmount { get; set; }

    private bool MayAutoPop => _autoPopsCount < MaxAutoPopsAmount;

    private void QueueAutoPop(CreativeModel model, bool wasAnyWindowOpen)
    {
        if (!wasAnyWindowOpen && _autoPopQueue.Count == 0)
        {
            ShowAutoPop(model);
        }

        _autoPopQueue.Add(model);
    }

    private void ShowAutoPop(CreativeModel model)
    {
        _autoPopsCount++;
        switch (model.data)
        {
            case LibrarySceneData:
                LibraryManager.OpenScene(LibraryType.Regular, LoadMode.Additive);
                break;
            case RotatingPromotionData promotion when promotion.GetCTAType() == RotatingPromotionData.CTAType.LibraryGamePage:
                model.WidgetArea?.CreateWidget(model);
                int id = promotion.Chosen?.CatalogueId ?? 0;
                if (id == 0 && promotion is BundleCrossPromotionData)
                {
                    Utils.SystemLogError("gameBundleId == 0");
                    return;
                }

                // A bundle gets the game page too, since only that one moves the queue on.
                CreativeLibraryGameWindow.Create(id, model);
                break;
            default:
                CreativeUtils.OpenPopup(model);
                break;
        }

        model.data.OnShowAutoPop();
    }

    private void OnWindowDestroy(Window window)
    {
        if (window is ICreativePopup { MyCreativeModel: { } model } && _autoPopQueue.Remove(model) && _autoPopQueue is [var next, ..] && MayAutoPop)
        {
            ShowAutoPop(next);
        }
    }

    private void OnCTAExecuted(CreativeCTA cta) => _autoPopQueue.Clear();
}
