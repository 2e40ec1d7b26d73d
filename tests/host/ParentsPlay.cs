using ZimoCore.ForParents;

namespace Zimo.TestHost;

/// <summary>What a parent does, as touches and typing.</summary>
public static class ParentsPlay
{
    /// <summary>From Home, through the gate.</summary>
    public static void EnterParentsArea(this TestApp app)
    {
        app.Tap("ParentsButton");
        app.EnterBirthYear();
        app.WaitForScene(ForParentsManager.SceneName);
    }

    public static void EnterBirthYear(this TestApp app)
    {
        foreach (char digit in "1985")
        {
            app.Tap($"Key{digit}");
        }

        app.Wait(0.4);
    }

    /// <summary>Types into the form that is open, after what it holds.</summary>
    public static void FillForm(this TestApp app, string name, string email, string message)
    {
        app.Tap("Panel/Name");
        app.Type($"{name}\t{email}\t{message}");
    }

    /// <summary>Fills in and sends the page's account form.</summary>
    public static void SubmitAccountForm(this TestApp app, string email, string password)
    {
        app.TapInPage("[name=email]");
        app.Type($"{email}\t{password}");
        app.TapInPage("#submit");
    }
}
