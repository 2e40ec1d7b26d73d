using Zimo.Service;

namespace Zimo.Tour;

/// <summary>Home with the featured game on its button, the rate-us window, and both kinds of update prompt.</summary>
internal static class PromptsTour
{
    /// <summary>Its pictures sort after those of the catalogue.</summary>
    private const int FirstPicture = 251;

    /// <summary>All of these need the service, so this tour has a phone of its own.</summary>
    public static void Play(TestSetup setup, string folder)
    {
        using TestApp app = Storefront.Boot(setup with { Options = setup.Options with { Device = null } });
        using var album = new Album(app, folder, FirstPicture);
        app.Wait(1);
        album.Take("home-online");

        app.Tap(app.All<RateUsButton>().Single().Owner.WorldBounds.Center);
        app.AnswerMathGate();
        Photograph("rate-us");

        foreach ((AnnouncedUpdate update, string name) in ((AnnouncedUpdate, string)[])[(AnnouncedUpdate.Optional, "optional"), (AnnouncedUpdate.Required, "required")])
        {
            app.Service.Options = app.Service.Options with { Update = update };
            Scenes.Load("Home");
            app.Frames(2);
            Photograph("update-" + name);
        }

        void Photograph(string name)
        {
            app.ShowPictures();
            app.Settle();
            app.Wait(1.2);
            album.Take(name);
            app.PressBack();
            app.Wait(0.6);
        }
    }
}
