using System.Text.Json.Nodes;
using Zimo.Service;
using ZimoCore.Creative;

namespace Zimo.Tests;

/// <summary>The game on its way to Home, with creatives switched on and the local service to send them.</summary>
public abstract class CreativeFixture : IDisposable
{
    protected const string AutoPop = "'showPopupFirst':true,'autoPopSources':['Selection']";

    protected TestApp App { get; set; } = null!;

    protected static bool IsMusicMuted => BackgroundMusic.instance.Owner.Get<AudioSource>().Mute;

    protected static string? TopWindow => WindowManager.instance.GetActiveWindow()?.GetType().Name;

    /// <summary>The places that hold a widget, such as "BottomLeft1".</summary>
    protected static IEnumerable<string> Widgets => CreativeWidgetArea.Areas.Where(area => area.Value.HasWidget()).Select(area => $"{area.Key.Type}{area.Key.Order}").Order();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>On iOS, whose catalogue has bundles.</summary>
    protected void Boot(int maxAutoPops, params JsonNode?[] items) =>
        App = CreativePlay.Boot(TestSetup.With("--platform", "ios") with { Service = new ServiceOptions { Creatives = CreativeReply.Of(maxAutoPops, items) } });

    protected void Show(int maxAutoPops, params JsonNode?[] items)
    {
        Boot(maxAutoPops, items);
        App.ArriveAtHome();
    }

    protected void PassYearGate()
    {
        Assert.Equal(nameof(ParentalGateDate), TopWindow);
        "1985".ToList().ForEach(digit => App.Tap($"Key{digit}"));
        App.Wait(1.2);
    }
}
