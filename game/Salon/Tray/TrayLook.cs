/// <summary>The pieces of the tray at the bottom of the salon.</summary>
public static class TrayLook
{
    public const string Atlas = "Gameplay/Tools";
    public const float Height = 380;

    /// <summary>
    /// FrillWidth is the distance from one piece of the frill to the next, whereas WidestPitch and
    /// PlateSize are upper limits that crowded pages fall below.
    /// </summary>
    private const float ItemHeight = 196, WidestPitch = 340, PlateSize = 250, FrillWidth = 128;

    /// <summary>
    /// SnapScrollRect takes the first child of each dot and switches on just the one for the
    /// present page, so the mark has to be the first child and has to start switched off.
    /// </summary>
    public static Template Dot => new(nameof(Dot), () =>
    {
        SceneObject dot = new Image(Atlas + "/dot").At(nameof(Dot));
        dot.Children.Add(new Image(Atlas + "/dot_full").At("Mark"));
        dot.Children[0].Active = false;
        return dot;
    });

    /// <summary>The tray itself, with its frill.</summary>
    public static SceneObject Board()
    {
        // Rounding up leaves no gap at the sides: a canvas 1200 wide needs 9.4 pieces and gets 10,
        // which together span 1280.
        int pieces = (int)MathF.Ceiling(Stage.Size.X / FrillWidth);
        // Subtracting half of the last index centres the frill. Ten pieces stand from -4.5 * 128 =
        // -576 to 576.
        return new SceneObject("Board", new Image(Atlas + "/tray"))
        {
            Anchors = Anchors.Fill,
            Children = { Enumerable.Range(0, pieces).Select(i => new Image(Atlas + "/scallop").At("Frill", (i - (pieces - 1) / 2f) * FrillWidth, 352, Anchors.Bottom)) },
        };
    }

    /// <summary>A page as wide as the screen, with its items in a row about the middle.</summary>
    /// <param name="makeItem">Makes an item from its index and the width that it may take.</param>
    public static Template Page(string name, int count, Func<int, float, SceneObject> makeItem) => new(name, () =>
    {
        // The group sits on the page because ToggleItem looks for it above itself; each page
        // therefore keeps its own chosen tool.
        var page = new SceneObject(name, new ToggleGroup()) { Anchors = Anchors.Left, Size = new(Stage.Size.X, Height) };
        // On a page 1152 wide, three items would get 377 each and are held to 340, while four get
        // 283 each. The 20 units taken off leave a margin of at least 10 at either side.
        float pitch = Math.Min(WidestPitch, (page.Width - 20) / count);
        for (int index = 0; index < count; index++)
        {
            SceneObject item = makeItem(index, pitch);
            item.Anchors = Anchors.Bottom;
            // Offsets are counted from the middle of the row, so four items with a pitch of 283
            // stand at -424.5, -141.5, 141.5 and 424.5.
            item.AnchoredPosition = new Vector2((index - (count - 1) / 2f) * pitch, ItemHeight);
            page.Children.Add(item);
        }

        return page;
    });

    /// <summary>
    /// The enum member's name is also the picture's name in the atlas, so renaming a member, even
    /// to correct its spelling, changes which picture is looked up.
    /// </summary>
    public static Template ToolPage(string name, params ToggleItemKind[] tools) =>
        Page(name, tools.Length, (index, width) => Tool($"{tools[index]}", new ToggleItem(tools[index]), width));

    /// <summary>
    /// The can's file name without its extension picks the picture, and HairSpray later reports the
    /// name of that picture's sprite when the can is switched on.
    /// </summary>
    public static Template SprayPage(string name, PanelData[] cans) =>
        Page(name, cans.Length, (index, width) => Tool(Path.GetFileNameWithoutExtension(cans[index].filename), new HairSpray(), width));

    /// <summary>The pale disc behind an item.</summary>
    public static SceneObject Plate(float width) => new("Plate", new Image(Atlas + "/plate")) { Size = new(Math.Min(PlateSize, width - 8)) };

    private static SceneObject Tool(string name, ToggleItem item, float width)
    {
        SceneObject plate = Plate(width), picture = new Image($"{Atlas}/{name}").At("Picture");
        // The animator has no first clip and so poses nothing until the tool is switched on or
        // off; the zero scale keeps the glow hidden until then.
        var glow = new SceneObject("Glow", new Image(Atlas + "/plate_on")) { Anchors = Anchors.Fill, Scale = Vector2.Zero };
        plate.Children.Add(glow);

        var toggle = new Toggle { Face = plate };
        // OnValueChanged is virtual, so for a can this runs HairSpray's override, which raises its
        // own event after the base method is done.
        toggle.ValueChanged += item.OnValueChanged;
        // The picture has to stay the second child, after the plate, because HairSpray reads its
        // sprite from there.
        return new SceneObject(name, new Image { TakesPointer = true }, toggle, Choosing(picture, glow), item, new ClickSoundEvent { eventName = "Tool Select" })
        {
            Size = new(width, 320),
            Children = { plate, picture },
        };
    }

    /// <summary>The chosen tool hops up off its plate and sways there until another is chosen.</summary>
    private static Animator Choosing(SceneObject picture, SceneObject glow)
    {
        // One whole sine wave per round: the angle is 0 at the start, 5 at a quarter, -5 at three
        // quarters and 0 again at the end, so the loop closes without a jump.
        AnimationClip sway = new AnimationClip(2.2f) { Pose = t => picture.LocalAngle = 5 * float.SinPi(2 * t) }.Looping();
        // The ease ends at 1, so the tool is left fully lifted; the sway that follows changes only
        // the angle and keeps that height.
        var rise = new AnimationClip(0.35f) { Pose = t => Lift(Ease.OutBack.At(t)), Next = sway };
        // Runs the lift backwards from 1 to 0. Nothing follows it, so the tool rests in the last
        // pose.
        var sink = new AnimationClip(0.18f) { Pose = t => Lift(1 - Ease.OutQuad.At(t)) };
        return new Animator { Bools = { [ToggleItem.AnimatorSwitch] = (rise, sink) } };

        void Lift(float amount)
        {
            picture.AnchoredPosition = new Vector2(0, 26 * amount);
            picture.Scale = new Vector2(1 + 0.12f * amount);
            // Clears whatever tilt the sway had when it was cut off; without this a tool could
            // sink back crooked.
            picture.LocalAngle = 0;
            glow.Scale = new Vector2(1.14f * amount);
        }
    }
}
