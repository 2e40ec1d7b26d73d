namespace Zimo.Tour;

/// <summary>The catalogue from its top to its foot, and its pages.</summary>
internal static class CatalogueTour
{
    private const int NewGames = 1, MoonPicnic = 3, Dinosaur = 5, Making = 5, MakersBox = 1000001, Exploring = 7, ExplorersBox = 1000002;

    /// <summary>Its pictures sort after those of the game.</summary>
    private const int FirstPicture = 201;

    /// <summary>Bundles are sold only on iOS, so this tour has a phone of its own.</summary>
    public static void Play(TestSetup setup, string folder)
    {
        using TestApp app = Storefront.Boot(setup with { Options = setup.Options with { Platform = DevicePlatform.IOS, Device = null } });
        using var album = new Album(app, folder, FirstPicture);
        app.OpenCatalogue();
        app.Wait(1);
        album.Take("catalogue");
        foreach (int section in (int[])[2, 4, 6])
        {
            app.ScrollTo($"Section{section}");
            app.ShowPictures();
            album.Take("catalogue-scrolled");
        }

        Visit(NewGames, Dinosaur, "game-page");
        Visit(NewGames, MoonPicnic, "game-page-trailer");
        Visit(Making, MakersBox, "bundle-page-of-three");
        Visit(Exploring, ExplorersBox, "bundle-page-of-four");

        void Visit(int section, int game, string picture)
        {
            app.OpenPage(section, game);
            app.Wait(2);
            album.Take(picture);
            app.Tap("ClosePage");
        }
    }
}
