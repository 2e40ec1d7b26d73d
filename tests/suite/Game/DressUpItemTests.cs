/*
 * Dresses a character from the wardrobe pages and checks where items land, how they are shown,
 * moved and taken off, and what the tray then lacks. WardrobePage describes a kind: HasSlot marks
 * items that spring back to one fixed place, LeavesCopies those that can be worn many times while
 * their thumbnail stays in the tray. Without LeavesCopies one item is worn at a time, and a new
 * one sends the last back. Worn and Taken are read after a gesture to compare the character with
 * the tray. HoldingRenderer wraps the app's renderer to record the textures it is given.
 */
using static Zimo.Tests.WardrobePage;

namespace Zimo.Tests;

/// <summary>What each kind of item does on the character. The screen is the narrowest, unless a test says otherwise.</summary>
public sealed class DressUpItemTests
{
    /// <summary>How far the character's breath can carry a place while a finger is on its way to it.</summary>
    private const float Breath = 2.5f;

    public static TheoryData<string> Kinds => [.. All.Select(page => page.Name)];

    public static TheoryData<string> SlotKinds => [.. All.Where(page => page.HasSlot).Select(page => page.Name)];

    /// <summary>
    /// Worked out at each use, since the screen's size comes from the app a test boots: (576,
    /// 307.2) on 1152x2048.
    /// </summary>
    private static Vector2 Tray => new(Screen.Width / 2f, Screen.Height * 0.15f);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_item_goes_on_in_its_place_and_sends_the_one_before_back_to_the_tray(string kind)
    {
        using TestApp app = Boot(size: "2048x1152");
        WardrobePage page = Named(kind);
        for (int number = 1; number <= ItemCount; number++)
        {
            SceneObject item = page.PutOn(app, number);
            Sprite sprite = item.Get<Image>().Sprite!;
            Assert.StartsWith($"{page.SpritePrefix}{number:00}", sprite.Name);
            Near.Equal(sprite.Size * GamePlayManager.Instance.character.WorldScale, item.WorldBounds.Size);
            // A slot's place is fixed, but a free item lands where the finger lets go of it, off
            // by what the character has breathed meanwhile.
            Near.Equal(page.Place, PlaceOf(item), page.HasSlot ? 0.01f : Breath);
            // After the third item, a kind that leaves copies has 3 worn and none taken, any other
            // 1 worn and number 3 taken.
            Assert.Equal(page.LeavesCopies ? number : 1, page.Worn.Count);
            Assert.Equal(page.LeavesCopies ? [] : [number], page.Taken);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_item_can_be_moved_and_taken_off_even_when_held_by_its_leading_edge(string kind)
    {
        using TestApp app = Boot();
        WardrobePage page = Named(kind);
        Vector2[] ways = [-Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        for (int number = 1; number <= ItemCount; number++)
        {
            SceneObject item = page.PutOn(app, number);
            Near.Equal(page.Place, PlaceOf(item), Breath);
            // Item 1 is held by its right edge, 2 by its left, 3 by its bottom, and so on. The
            // shift is opposite: item 1 first moves 30 to the left and is later pulled off to the
            // right.
            Vector2 way = ways[number % ways.Length], shift = -30 * way, handle = Handle(item, way);
            int layer = item.SiblingIndex;

            // The wings' tips are beside the character, so a slot's item is carried to the chest.
            app.Drag(handle, page.HasSlot ? SalonPlay.OnCharacter(0, -250) : handle + shift * item.WorldScale, frames: 1);
            app.Wait(0.4);
            // A slot springs back to its place. A free item stays where it was put, with twice the
            // breath allowed, once for putting it on and once for moving it.
            Near.Equal(page.HasSlot ? page.Place : page.Place + shift, PlaceOf(item), page.HasSlot ? 0.01f : 2 * Breath);
            Assert.Equal(layer, item.SiblingIndex);

            handle = Handle(item, way);
            // Ends at 0.98 of the width for the right edge and 0.02 for the left, near the sides
            // of the screen; an item held by its bottom goes to the tray.
            app.Drag(handle, way.X == 0 ? Tray : new Vector2(Screen.Width * (0.5f + 0.48f * way.X), handle.Y - 100));
            Assert.Empty(page.Worn);
            // A copy is done with once it is off, as its thumbnail never left the tray; the object
            // of any other kind lives on.
            Assert.Equal(page.LeavesCopies, item.IsDestroyed);
            Assert.Empty(page.Taken);
            app.Wait(0.4);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_dragged_item_shows_whole_in_every_frame_and_is_replaced_without_a_jump(string kind)
    {
        using TestApp app = Boot();
        WardrobePage page = Named(kind);

        // This leaves the pivot of a drag on the slot or anchor.
        app.Drag(Handle(page.PutOn(app, 1), Vector2.One), SalonPlay.OnCharacter(0, -300));
        app.Wait(0.4);

        Vector2 start = page.Thumbnail(2).Position;
        app.Press(start);
        Rect bounds = default;
        for (int step = 1; step <= 5; step++)
        {
            app.MoveTo(Vector2.Lerp(start, SalonPlay.OnCharacter(0, 0), step / 5f), frames: 1);
            // Single also checks that no frame has the item twice or not at all.
            SceneObject dragged = Assert.Single(app.All<ItemUser>()).Owner;
            bounds = dragged.WorldBounds;
            Near.Equal(dragged.Get<Image>().Sprite!.Size * GamePlayManager.Instance.character.WorldScale, bounds.Size);
            Near.Equal(Input.PointerPosition, bounds.Center);
        }

        // With no time passing, a spring has not yet moved.
        Input.ReportRelease(Input.PointerPosition);
        Runtime.RunFrame(0);
        Assert.Empty(app.All<ItemUser>());
        // The worn item has to start exactly where the dragged one was last seen, in position and
        // size, before its spring carries it on.
        Near.Equal(bounds.Min, page.Worn[^1].WorldBounds.Min);
        Near.Equal(bounds.Max, page.Worn[^1].WorldBounds.Max);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_item_that_misses_the_character_changes_nothing_and_its_thumbnail_returns(string kind)
    {
        using TestApp app = Boot();
        WardrobePage page = Named(kind);
        page.PutOn(app, 1);
        Sprite? worn = page.PutOn(app, 2).Get<Image>().Sprite;

        // The first has been worn before and never comes near; the other passes over the character.
        Vector2 start = page.Thumbnail(1).Position;
        app.Drag(start, start + new Vector2(0, 80));
        app.Carry(page.PathOf(3), 0, -200);
        app.MoveTo(SalonPlay.OnCharacter(275, -200));
        app.Release();

        Assert.Same(worn, page.Worn[^1].Get<Image>().Sprite);
        Assert.Equal(page.LeavesCopies ? [] : [2], page.Taken);
    }

    [Theory]
    [InlineData("Bottoms")]
    [InlineData("Belts")]
    public void A_skirt_or_belt_taken_off_is_back_in_the_tray_and_can_be_worn_again(string kind)
    {
        using TestApp app = Boot();
        WardrobePage page = Named(kind);
        // The second round wears the same item again, which fails if the first did not properly
        // return its thumbnail.
        for (int round = 0; round < 2; round++)
        {
            SceneObject slot = page.PutOn(app, 2);
            Assert.Equal([2], page.Taken);
            app.Wait(0.4);

            app.Drag(Handle(slot, -Vector2.UnitY), Tray);
            Assert.Empty(page.Worn);
            Assert.Empty(page.Taken);
            Assert.True(page.Thumbnail(2).Get<Image>().IsRunning);
            app.Wait(0.4);
        }
    }

    [Theory]
    [MemberData(nameof(SlotKinds))]
    public void A_slot_keeps_its_place_when_it_is_grabbed_or_refilled_in_mid_spring(string kind)
    {
        using TestApp app = Boot();
        WardrobePage page = Named(kind);
        SceneObject slot = page.PutOn(app, 1);
        foreach (Vector2 side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY])
        {
            // Two frames make each drag end and the next begin while the spring still runs. A slot
            // that took its place from where it was grabbed would wander off a little more each
            // time.
            app.Drag(Handle(slot, side), SalonPlay.OnCharacter(60, -380), frames: 2);
            Assert.True(Tween.AnyOn(slot));
        }

        app.Drag(page.Thumbnail(3).Position, SalonPlay.OnCharacter(0, -300), frames: 2);
        app.Wait(0.4);
        Assert.Equal([3], page.Taken);
        Near.Equal(page.Place, PlaceOf(slot));
    }

    [Fact]
    public void Make_up_comes_in_its_three_variants_in_turn_whether_or_not_it_is_put_on()
    {
        using TestApp app = Boot();
        WardrobePage page = Named("MakeUp");
        // Four tries, of which the one at 280 misses the character. It uses up variant 02 all the
        // same, so the three worn are 01, 03 and, in the second turn, 01.
        foreach (float x in (float[])[-80, 280, 0, 80])
        {
            app.Wear(page.PathOf(3), x);
        }

        Assert.Equal(["makeup_03_01", "makeup_03_03", "makeup_03_01"], page.Worn.Select(item => item.Get<Image>().Sprite!.Name));
    }

    [Fact]
    public void Nothing_can_be_left_under_a_corner_button()
    {
        using TestApp app = Boot();
        WardrobePage page = Named("Clips");
        foreach (string button in (string[])["Screen/Home", "Screen/Snapshot"])
        {
            app.Carry(page.PathOf(1), 0, 0);
            app.MoveTo(app.Find(button).Position);
            app.Release();
        }

        Assert.Empty(page.Worn);
    }

    [Fact]
    public void The_hat_that_a_character_comes_with_can_be_moved_during_the_entrance_and_taken_off()
    {
        using var app = TestApp.In("GamePlay", before: () => Preferences.SetInt(GameSessionData.CharacterIndexKey, 3));
        WardrobePage page = Named("Hats");
        // Takes hold of the hat 0.35 seconds into the entrance and keeps it for another 1.5
        // seconds; the angle of 0 checked below means that no tilt from the way may remain.
        app.Wait(0.35);
        SceneObject hat = Assert.Single(page.Worn);
        app.Press(Handle(hat, -Vector2.UnitY));
        app.MoveTo(SalonPlay.OnCharacter(0, 0), frames: 2);
        app.Wait(1.5);
        app.MoveTo(SalonPlay.OnCharacter(0, 60));
        app.Release();
        Assert.True(hat.Active);
        Assert.Equal(0, hat.LocalAngle);

        app.Drag(Input.PointerPosition, Tray);
        Assert.Empty(page.Worn);
        Assert.Empty(page.Taken);
    }

    [Fact]
    public void In_a_full_outfit_a_touch_mostly_picks_the_item_that_is_seen_there()
    {
        using TestApp app = Boot(character: 4);
        List<SceneObject> outfit = [.. All.Select(page => page.PutOn(app, 1))];
        foreach (SceneObject item in outfit.Where(item => item.Name != "Wings"))
        {
            // What is seen of an item are its painted points that no item with a higher sibling
            // index paints over. Of 100 such points at least 71 must have the item as first hit;
            // with none seen the check fails, as 0 is not above 0.
            SceneObject[] over = [.. outfit.Where(other => other.SiblingIndex > item.SiblingIndex)];
            Vector2[] seen = [.. PaintedPoints(item).Where(point => !over.Any(other => Paints(other, point)))];
            Assert.True(seen.Count(point => EventSystem.HitAll(point)[0] == item) > 0.7 * seen.Length, $"{item.Name} is hard to pick up");
        }

        // Goes by painted pixels rather than by the frame: the point is measured from the
        // picture's bottom left corner, and a transparent pixel hides nothing.
        static bool Paints(SceneObject item, Vector2 point) => item.Covers(point) && item.Get<Image>().Sprite!.ColorAt(item.ToLocal(point) - item.Rect.Min).A > 0;
    }

    [Theory]
    [InlineData("Hats", 150, 60)]
    [InlineData("Glasses", -155, 40)]
    [InlineData("WingPairs", -190, -200)]
    public void Tools_work_on_hair_within_an_items_frame_but_not_through_the_item(string kind, float x, float y)
    {
        using TestApp app = Boot();
        WardrobePage page = Named(kind);
        SceneObject item = page.PutOn(app, 1);
        app.Choose(ToggleItemKind.Scisors);
        float length = HairLength();

        app.Drag(Handle(item, Vector2.UnitX), SalonPlay.OnCharacter(-150, 0));
        app.Drag(Handle(page.Worn[0], Vector2.UnitX), Tray);
        Assert.Equal(length, HairLength());

        Vector2 place = PlaceOf(page.PutOn(app, 1));
        app.Choose(ToggleItemKind.Scisors);
        // The point lies inside the item's frame, so the cut below shows that the tool gets
        // through to the hair where the item itself is not in the way.
        Assert.True(item.Covers(SalonPlay.OnCharacter(x, y)));
        app.Stroke((x, y), (x, y - 30));
        app.Release();
        Assert.True(HairLength() < length);
        Near.Equal(place, PlaceOf(item));

        static float HairLength() => GamePlayManager.Instance.AllHairs.Sum(hair => hair.Owner.Height);
    }

    [Fact]
    public void A_full_outfit_holds_only_its_own_pictures_once_the_tray_has_gone_back_to_the_tools()
    {
        var renderer = new HoldingRenderer();
        using TestApp app = SalonPlay.Boot(setup: TestSetup.With("--size", "2340x1080") with { Device = device => device with { Renderer = renderer.Over(device.Renderer) } });
        app.TurnTo("Soap");
        app.Wait(1);
        // A copy of what the tools page holds by itself; taken off the later set, it leaves what
        // the outfit added.
        HashSet<Texture> salon = [.. renderer.Held];

        foreach (WardrobePage page in All)
        {
            page.PutOn(app, 1);
        }

        app.TurnTo("Soap");
        app.Wait(1);
        string[] itemAtlases =
        [
            Wardrobe.TopsFolder, Wardrobe.WingsFolder, Wardrobe.BottomsFolder, Wardrobe.WaistFolder, Wardrobe.NecklacesFolder,
            Wardrobe.HeadwearFolder, Wardrobe.GlassesFolder, Wardrobe.ClipsAtlas, Wardrobe.MakeUpAtlas,
        ];
        HashSet<Texture> worn = [.. All.SelectMany(page => page.Worn).Select(item => item.Get<Image>().Sprite!.Texture)];
        // Each item has a texture of its own, and together they are all that is held beyond the
        // salon's; no page of an item atlas may be left.
        Assert.Equal(All.Length, worn.Count);
        Assert.Equal(worn, [.. renderer.Held.Except(salon)]);
        Assert.DoesNotContain(itemAtlases.SelectMany(atlas => Resources.Require<SpriteAtlas>(atlas).Pages), renderer.Held.Contains);
    }

    private static TestApp Boot(int character = 1, string size = "1152x2048") => SalonPlay.Boot(character, TestSetup.With("--size", size));

    /// <summary>Knows which textures the renderer holds: those it has readied or drawn, until they are let go.</summary>
    private sealed class HoldingRenderer
    {
        public HashSet<Texture> Held { get; } = [];

        public IRenderer Over(IRenderer renderer) => new Holding(this, renderer);

        private void Hold(Texture texture)
        {
            // Add tells whether the texture is new, so Destroyed is subscribed once for as long as
            // it is held, and a texture drawn again in each frame gathers no handlers.
            if (Held.Add(texture))
            {
                texture.Destroyed += released => Held.Remove(released);
            }
        }

        private sealed class Holding(HoldingRenderer holder, IRenderer renderer) : IRenderer
        {
            public bool Prepare(Texture texture)
            {
                holder.Hold(texture);
                return renderer.Prepare(texture);
            }

            public void Show(DrawList frame)
            {
                foreach (Batch batch in frame.Batches)
                {
                    holder.Hold(batch.Texture);
                }

                renderer.Show(frame);
            }

            public Pixels Grab(DrawList frame) => renderer.Grab(frame);
        }
    }
}
