/*
 * Carries out what a creative promises when it is pressed, choosing the action by the type of the
 * model's data. Execute runs the action directly or behind the gate, and the local Finish then
 * tells the caller and, on success, passes on to OnCTAExecuted. That raises the static event, on
 * which CreativeManager empties its queue of popups. Code that completes the action by some other
 * way calls OnCTAExecutedByOutsideBehaviour instead.
 */
using ZimoCore.Creative.Serializable;
using ZimoCore.Library;
using static ZimoCore.Creative.Serializable.RotatingPromotionData;

namespace ZimoCore.Creative;

/// <summary>A creative's call to action. Every way to a store or to the web leads through a parental gate.</summary>
public sealed class CreativeCTA
{
    private readonly CreativeModel? _creativeModel;

    public CreativeCTA(CreativeModel? creativeModel) => _creativeModel = creativeModel ?? Utils.Fail<CreativeModel?>("creativeModel is null!", null);

    public static event Action<CreativeCTA>? OnCTAExecutedAction;

    /// <summary>
    /// Set on success only, and never set back.
    /// </summary>
    public bool DidActionExecuted { get; private set; }

    /// <param name="onFinish">Hears once whether the action succeeded.</param>
    public void Execute(Action<bool>? onFinish)
    {
        switch (_creativeModel?.data)
        {
            case null:
                onFinish?.Invoke(false);
                break;
            // Must stand before the two promotion cases below: a promotion of either kind that
            // asks for the library page would otherwise go to the store.
            case RotatingPromotionData promotion when promotion.GetCTAType() == CTAType.LibraryGamePage:
                OpenPage(promotion, _creativeModel);
                Finish(true);
                break;
            case CrossPromotionData promotion:
                // OpenGame is asked to show the gate itself, so wrapping it in BehindGate would
                // ask the parent twice.
                LibraryDataManager.Instance.OpenGame(ChosenId(promotion), ifOpenStoreShowParentalGate: true, onFinish: Finish);
                break;
            case BundleCrossPromotionData promotion:
                // Read before the gate opens, so that a later change of choice cannot alter which
                // bundle opens.
                int bundleId = ChosenId(promotion);
                BehindGate(() => Finish(OpenBundleStore(bundleId)));
                break;
            case RateUsData:
                BehindGate(() => Utils.RateApp(withParentalGate: false, didRate =>
                {
                    // Written whatever didRate says, so the mark is set even when the rating did
                    // not go through.
                    Preferences.SetInt(Utils.HideRateUsKey, 1);
                    Finish(didRate);
                }));
                break;
            case LibrarySceneData:
                LibraryManager.OpenScene(LibraryType.Regular, LoadMode.Additive);
                Finish(true);
                break;
            case CustomUrlData custom:
                BehindGate(() => Finish(OpenWebPage(custom.url)));
                break;
            case var other:
                Utils.SystemLogError($"No case found for type[{other.GetType().Name}]");
                // An unknown type is logged but still counts as a success, so the event is raised
                // for it.
                Finish(true);
                break;
        }

        // The action calls Finish with its own result, so the gate must not report a pass as well,
        // or onFinish would hear twice. A refused gate reports false.
        void BehindGate(Action action) => ExecuteWithParentalGate(action, Finish, callOnFinishOnPass: false);

        void Finish(bool success)
        {
            // The caller hears first, before the listeners of the static event.
            onFinish?.Invoke(success);
            if (success)
            {
                OnCTAExecuted();
            }
        }
    }

    public void ExecuteWithParentalGate(Action action, Action<bool>? onFinish, bool callOnFinishOnPass) => WindowManager.instance.OpenPerentalControlWithAction(
        () =>
        {
            action();
            if (callOnFinishOnPass)
            {
                onFinish?.Invoke(true);
            }
        },
        () => onFinish?.Invoke(false),
        useDate: true);

    /// <summary>To have opened a page does not count: the page reports when its own button succeeds.</summary>
    public void OnCTAExecuted()
    {
        // With no data the left side is null, which differs from the page type, so the action
        // counts as executed.
        if ((_creativeModel?.data as RotatingPromotionData)?.GetCTAType() != CTAType.LibraryGamePage)
        {
            // Listeners run before the flag is set, so during the event DidActionExecuted still
            // holds its earlier value.
            OnCTAExecutedAction?.Invoke(this);
            DidActionExecuted = true;
        }
    }

    /// <summary>
    /// Unlike OnCTAExecuted, this also counts for a creative that leads to the library page. The
    /// flag is set and the widget told to go before listeners hear of it.
    /// </summary>
    public void OnCTAExecutedByOutsideBehaviour()
    {
        DidActionExecuted = true;
        _creativeModel?.widgetView?.Owner.Destroy();
        OnCTAExecutedAction?.Invoke(this);
    }

    /// <summary>
    /// Zero stands for no chosen candidate.
    /// </summary>
    private static int ChosenId(RotatingPromotionData promotion) => promotion.Chosen?.CatalogueId ?? 0;

    private static Window? OpenPage(RotatingPromotionData promotion, CreativeModel model) => promotion is BundleCrossPromotionData
        ? CreativeLibraryGameBundleWindow.Create(ChosenId(promotion), model)
        : CreativeLibraryGameWindow.Create(ChosenId(promotion), model);

    /// <summary>
    /// Missing library data or an unknown bundle gives null along the chain, and so a logged
    /// failure and false.
    /// </summary>
    private static bool OpenBundleStore(int bundleId) =>
        LibraryDataManager.Instance.CurrentData?.GetGame(bundleId)?.OpenBundleAppStore() ?? Utils.Fail("gameBundle is null!", false);

    /// <summary>The address comes from the network, so it may name a web page and nothing else: no file, and no other app.</summary>
    private static bool OpenWebPage(string? url) =>
        Uri.TryCreate(ServiceUrl.Resolve(url ?? ""), UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https"
            ? Utils.OpenUrl(page.AbsoluteUri)
            : Utils.Fail("data.url is null or empty!", false);
}
