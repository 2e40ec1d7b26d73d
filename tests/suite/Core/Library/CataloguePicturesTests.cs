/*
 * Checks when the catalogue's pictures and trailers are loaded, shown, stopped and freed. The
 * tests scroll, open pages and close the scene, then compare what an image shows with
 * PicturesInMemory, because a picture that has left the screen may still hold its texture.
 * Downloads and textures are shared through RemoteTexturesManager, so a picture may also be in use
 * outside the catalogue. Waits are given in seconds and matter to the result.
 */
using ZimoCore.Library;
using ZimoCore.MediaGeneric;
using static Zimo.Tests.Shop;

namespace Zimo.Tests;

public sealed class CataloguePicturesTests
{
    [Fact]
    public void A_picture_loads_in_view_and_goes_after_two_seconds_out_of_it()
    {
        using TestApp app = Open();
        string item = Item(Exploring, ExplorersBox);
        SceneObject picture = app.Find(item + "/Face/Picture");
        Assert.Null(picture.Get<Image>().Sprite);
        // A games scroll whose first child is culled still holds that child's picture, so one is
        // added for each of these to the pictures in view.
        Assert.Equal(app.PicturesInView() + app.All<LibraryGamesScroll>().Count(scroll => scroll.Owner.Children[0].Get<Image>().IsCulled), PicturesInMemory);

        app.ScrollTo(item);
        app.Settle();
        // The picture fades in: right after loading it is at most half opaque, and 0.4 seconds
        // later it shows in full.
        Assert.InRange(picture.Get<Image>().Color.A, 0, 0.5f);
        Assert.Empty(app.FindAll(item + "/Face/Picture/TextureLoading"));
        app.Wait(0.4);
        Assert.True(picture.Shows("explorers-box-regular.jpg"));
        Texture texture = picture.Get<Image>().Sprite!.Texture;

        // Coming back restarts the countdown. Two absences of 1.5 seconds make 3 in total and the
        // picture is kept, while a single one of 2.1 seconds frees both sprite and texture.
        foreach ((double away, bool isKept) in new[] { (1.5, true), (1.5, true), (2.1, false) })
        {
            app.ScrollTo("Featured");
            app.Wait(away);
            Assert.Equal((isKept, isKept), (picture.Get<Image>().Sprite is not null, !texture.IsDestroyed));
            app.ScrollTo(item);
        }

        app.ShowPictures();
        Assert.True(picture.Shows("explorers-box-regular.jpg"));
    }

    [Fact]
    public void Closing_frees_every_picture_but_those_in_use_outside_even_one_still_being_read()
    {
        using TestApp app = Open();
        var outside = TextureComponent.Create("Outside");
        outside.Owner.SetParent(WindowManager.instance.Owner);
        // The catalogue uses this picture too, so closing must not destroy it while this component
        // still shows it.
        outside.LoadTexture("{service}/media/moon-picnic-icon.png");
        app.ShowPictures();
        app.Find("Shop").Active = false;
        Manager.ShowGameWindow(Dino, Animals);
        // The scene closes right after the page was opened, with no wait for its pictures, so some
        // are still being read.
        Manager.CloseScene();
        app.ShowPictures();
        Assert.True(outside.Owner.Shows("moon-picnic-icon.png"));
        int kept = PicturesInMemory;

        outside.Owner.Destroy();
        app.OpenCatalogue();
        Manager.CloseScene();
        app.ShowPictures();
        // The outside picture was counted in kept. Once its owner is gone, another opening and
        // closing must leave exactly one picture fewer.
        Assert.Equal(kept - 1, PicturesInMemory);
        Assert.InRange(PicturesInMemory, 0, 1);
    }

    [Fact]
    public void A_slow_picture_shows_a_placeholder_and_never_replaces_the_one_asked_for_after_it()
    {
        using TestApp app = Open();
        const string Slow = "{service}/media/dino-suds-cover.jpg?slow";
        // Holding downloads back keeps the slow picture pending until the page has moved on to
        // another game.
        RemoteTexturesManager.AllowDownloads = false;
        RemoteTexturesManager.Instance.DownloadTextureIfNeeded(Slow, null, isSharedTexture: true);
        LibraryDataManager.Instance.CurrentData!.GetGame(Dino)!.coverPhotoUrl = Slow;
        Manager.ShowGameWindow(Dino, Animals);
        app.ShowPictures();
        // The result is unused: this line is here to fail when the placeholder is missing.
        app.Find("LibraryGameWindow/Showcase/Cover/TextureLoading");

        Manager.ShowGameWindow(Cakes, Animals);
        app.ShowPictures();
        int before = PicturesInMemory;
        RemoteTexturesManager.AllowDownloads = true;
        app.Frames(1);
        app.ShowPictures();
        app.ShowPictures();
        Assert.True(app.Find("LibraryGameWindow/Showcase/Cover").Shows("wobble-cakes-cover.jpg"));
        Assert.Empty(app.FindAll("TextureLoading"));
        // The late picture must not stay in memory either, so the count is the same as before it
        // arrived.
        Assert.Equal(before, PicturesInMemory);
    }

    [Fact]
    public void Only_the_trailer_in_front_plays_and_a_page_forgets_its_last_one()
    {
        using TestApp app = Open(catalogue => catalogue.Game(Cakes)["coverPhotoUrl"] = "", withTrailers: true);
        VideoPlayer featured = app.Find("Featured/Showcase/Trailer").Get<VideoPlayer>();
        Assert.True(featured.IsPlaying);
        Assert.Empty(app.FindAll("Featured/Showcase/Cover"));

        app.Tap("Featured/MainButton");
        app.ShowPictures();
        SceneObject trailer = app.Find("LibraryGameWindow/Showcase/Trailer");
        // Opening a page stops the featured trailer behind it and plays the page's own.
        Assert.Equal((false, true), (featured.IsPlaying, trailer.Get<VideoPlayer>().IsPlaying));
        Assert.Empty(app.FindAll("Cover"));

        Manager.ShowGameWindow(Dino, Animals);
        app.ShowPictures();
        Assert.True(app.Find("Cover").Shows("dino-suds-cover.jpg"));
        Assert.False(trailer.Get<VideoPlayer>().IsPrepared || trailer.Get<RawImage>().Texture is not null);
        Manager.ShowGameWindow(Cakes, Animals);
        app.ShowPictures();
        app.ExpectError("textureUrl is null or empty!");
        // The cover must not keep Dino's picture. An empty address is logged as an error and
        // leaves the image without a sprite.
        Assert.Null(app.Find("Cover").Get<Image>().Sprite);

        app.Tap("ClosePage");
        Assert.True(featured.IsPlaying);
        app.OpenPage(Exploring, Reef);
        app.Tap("ClosePage");
        // Closing a page resumes the featured trailer only if it is in view. After a page opened
        // from Exploring it stays stopped until the list is scrolled back.
        Assert.False(featured.IsPlaying || trailer.Get<VideoPlayer>().IsPrepared);
        app.ScrollTo("Featured");
        Assert.True(featured.IsPlaying);
    }
}
