/*
 * Plays a whole visit to the salon and photographs it on the way. Play shows each tool on
 * character 1, then takes every character through the hair styles, then dresses each one and
 * presses the camera button. Show pictures a tool in use, while Scrub pictures the result it
 * leaves. The app and album belong to the caller, and the tour starts on Home.
 */
using static ToggleItemKind;

namespace Zimo.Tour;

/// <summary>The selection, every tool at work, every character in every state, and the wardrobe. From Home to the camera button.</summary>
internal sealed class SalonTour(TestApp app, Album album)
{
    /// <summary>
    /// The names serve twice in Dress: for the page to turn to, and as the first part of the path
    /// of the item to wear.
    /// </summary>
    private static readonly string[] DressUpPages = ["Tops", "Bottoms", "Belts", "WingPairs", "Hats", "Clips", "Glasses", "Earrings", "Necklaces", "MakeUp"];

    /// <summary>Which item of every page each character wears.</summary>
    private static readonly int[] Outfits = [1, 2, 3, 4, 1, 5];

    private static IEnumerable<int> Characters => Enumerable.Range(1, GameSessionData.CharacterCount);

    public void Play()
    {
        app.Tap("Play");
        app.Wait(0.1);
        album.Take("slide");
        app.Wait(1.6);
        album.Take("select");

        app.PickCharacter(1);
        ShowTools();
        foreach (int number in Characters)
        {
            SwitchTo(number);
            ShowHair($"character{number}");
        }

        foreach (int number in Characters)
        {
            SwitchTo(number);
            // Characters count from 1 and the array from 0, so character 4 takes Outfits[3], which
            // is item 4 of every page. A seventh character would need another entry.
            Dress(Outfits[number - 1], showPages: number == 1);
            app.Wait(2.5);
            album.Take($"character{number}-dressed");
        }

        // Nothing waits here, because PhotoTour follows and times its first close-up from the
        // loading of the photo scene.
        app.Tap("Snapshot");
    }

    /// <summary>
    /// Goes back to the selection first, so a character must be open when this is called.
    /// </summary>
    private void SwitchTo(int number)
    {
        app.PressBack();
        app.PickCharacter(number);
    }

    private void ShowTools()
    {
        Show(Soap, (-150, 20), (-90, 130), (60, 140), (130, 70));
        Show(ShowerFaucet, (-20, 250), (-120, 230), (-70, 230));
        Show(Towel, (-60, 160), (60, 140), (130, 70), (175, -60), (230, -200));
        Show(Comb, (230, -120), (190, -160), (150, -300));
        Show(CurlerSmall, (-140, 60), (-190, -120), (-110, -230));
        Show(CurlerBig, (140, 60), (190, -120), (110, -230));
        Show(Straitener, (140, 60), (190, -120), (170, -160));
        // Sprays are chosen by item name and the other tools by kind, which is why Show takes an
        // object.
        Show("spray_3_1", (-140, 60), (-190, -120), (-110, -230));
        Show("spray_4_6", (-120, 90), (0, 130), (100, 100));
        Show("spray_5_1", (140, 60), (190, -120), (110, -230));
        Show(Scisors, (250, -170), (120, -170));
        Show(HairDrayer, (-120, -300), (-210, -150));
        Show(Shaver, (-140, 60), (-70, 110), (0, 110));
        Show(Razor, (-130, 50), (-90, 90), (-60, 100));
        Show(HairGrow, (-130, 50), (-70, 110), (0, 110));
    }

    /// <summary>
    /// Draws the stroke and takes the picture before letting go, so that the tool is still at work
    /// in it.
    /// </summary>
    private void Show(object tool, params (float X, float Y)[] stroke)
    {
        // Seconds after the release. The scissors wait 0.25, 0.25 and 1.7, which adds up to the
        // same 2.2 as for the other tools.
        const double Rest = 2.2, MidFall = 0.25, LateInFall = 0.5;
        app.Choose(tool);
        app.Stroke(stroke);
        album.Take($"tool-{tool}");
        app.Release();
        if (tool is Scisors)
        {
            // The ends cut last are on their way down, those cut first nearly gone; then the last ones fade out.
            app.Wait(MidFall);
            album.Take($"tool-{tool}-falling");
            app.Wait(LateInFall - MidFall);
            album.Take($"tool-{tool}-falling-late");
            app.Wait(Rest - LateInFall);
            return;
        }

        app.Wait(Rest);
    }

    private void ShowHair(string name)
    {
        album.Take(name);

        // A hat would take the strokes that are meant for the hair under it.
        if (app.FindAll("Character/Hat") is [var hat])
        {
            app.Drag(hat.Position - new Vector2(0, 40), app.Find("Pager").Position);
        }

        foreach ((ToggleItemKind tool, string outcome) in ((ToggleItemKind, string)[])[(CurlerSmall, "waves"), (CurlerBig, "ringlets"), (Straitener, "straight")])
        {
            Scrub(tool, $"{name}-{outcome}");
        }

        app.Choose(HairDrayer);
        // The dryer is photographed in mid-stroke, before the release, unlike the tools that go
        // through Scrub.
        app.Stroke((0, -330), (-60, -300));
        album.Take(name + "-blown");
        app.Release();
        Scrub(ShowerFaucet, name + "-wet");
        Scrub(Shaver, name + "-stubble");
        // The razor comes last, as it leaves no hair for another tool to show its work on.
        Scrub(Razor, name + "-bald");
    }

    /// <summary>
    /// Works over the whole head and waits before the picture, so that it shows the finished hair.
    /// </summary>
    private void Scrub(ToggleItemKind tool, string picture)
    {
        app.Choose(tool);
        app.ScrubAllOver();
        app.Wait(1.6);
        album.Take(picture);
    }

    private void Dress(int outfit, bool showPages)
    {
        foreach (string page in DressUpPages)
        {
            // The outfit counts from 1. The second child of its slot is the thumbnail, whose name
            // is also that of the item to wear.
            SceneObject thumbnail = app.TurnTo("Pages/" + page).Children[outfit - 1].Children[1];
            (float x, float y) = page switch
            {
                "Hats" => (0, 169),
                "Clips" => (-135, 30),
                "Glasses" => (0, -29),
                "MakeUp" => (92, -98),
                _ => (40, -200),
            };
            if (showPages)
            {
                // Taken before the item is worn, while it is still in its place on the page.
                album.Take("page-" + page);
            }

            // The point is where the item is put on the character. A page without a case of its
            // own, such as Belts, uses (40, -200).
            app.Wear($"{page}/Place/{thumbnail.Name}", x, y);
        }
    }
}
