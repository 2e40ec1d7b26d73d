/*
 * Checks that one app on a phone uses the catalogue pictures another app keeps, and fetches them
 * itself once that app is uninstalled; the keeper runs first so that there is something to share.
 */
namespace Zimo.Tests;

public sealed class SharedPicturesTests
{
    [Fact]
    public void The_catalogues_pictures_are_fetched_again_when_the_app_that_kept_them_is_gone()
    {
        using var phone = new Phone();
        phone.Run("keeper");
        using var salon = new TestApp(phone.Setup("salon") with { Service = new() });
        salon.WaitForCatalogue();
        int kept = PicturesOf("keeper");
        Assert.Equal((true, 0), (kept > 0, PicturesOf("salon")));

        salon.PauseAndResume(() => phone.Uninstall("keeper"));
        salon.WaitForCatalogue();
        Assert.Equal(kept, PicturesOf("salon"));

        int PicturesOf(string app) => Directory.GetFiles(phone.FilesOf(app), "RT_*", SearchOption.AllDirectories).Length;
    }
}
