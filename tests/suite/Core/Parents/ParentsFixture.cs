using System.Text.RegularExpressions;
using ZimoCore.ForParents;

namespace Zimo.Tests;

/// <summary>The game on Home with its local service, and a browser that the test speaks for.</summary>
public abstract class ParentsFixture : CloudFixture
{
    /// <summary>The text of the message window, if one is open.</summary>
    protected string? Said => App.FindAll("MessageNoLogo/Panel/Text").SingleOrDefault()?.Get<Text>().Value;

    protected bool IsLoadingShown => App.FindAll("ForParents/Loading").Count > 0;

    /// <summary>The latest address, without the service's host and with a T for the token.</summary>
    protected string Page => Regex.Replace(Browser.Loads[^1].Replace(App.Service.Address.AbsoluteUri, "/", StringComparison.Ordinal), @"eyJ[\w.-]+", "T");

    protected void StartOnHome(string platform = "android")
    {
        Start(platform);
        Scenes.Load("Home");
        App.Settle();
    }

    /// <summary>Until the probe has been answered.</summary>
    protected void Open(string? path = null)
    {
        ForParentsManager.OpenScene(path);
        App.WaitForScene(ForParentsManager.SceneName);
        App.WaitUntil(() => App.All<WebView>().Count > 0 || Said is not null);
    }

    protected void StartInArea()
    {
        StartOnHome();
        Open();
        Report(WebEventKind.Loaded);
    }

    protected void Report(WebEventKind kind, string text = "")
    {
        Browser.Report(kind, text);
        App.Frames(3);
    }

    protected void Dismiss() => App.Tap("MessageNoLogo/Panel/MainButton");
}
