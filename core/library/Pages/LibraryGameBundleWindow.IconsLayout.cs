namespace ZimoCore.Library;

public sealed partial class LibraryGameBundleWindow
{
    /// <summary>How the icons of a bundle with a certain number of games are arranged.</summary>
    public sealed class IconsLayout
    {
        /// <summary>The side of the icons that <see cref="Fans"/> arranges.</summary>
        public const float IconSide = 220;

        private const int MostInAFan = 8;
        private const float Step = 226, Tilt = 7, Sag = 22, LargestScale = 1.1f;

        private static readonly Vector2 CardMargins = new(70, 120), BelowTheRibbon = new(0, -14);

        public int amount;
        public List<Vector2> positions = [];
        public List<float> scales = [];

        /// <summary>In degrees.</summary>
        public List<float> rotations = [];

        public float sectionYAnchoredPosition;
        public Vector2 parentPosition;
        public float parentScale = 1;

        /// <summary>For each number of games, their icons spread like a hand of cards over a <see cref="LibraryLook.Card"/> of this size.</summary>
        public static List<IconsLayout> Fans(Vector2 cardSize, float sectionY = 0) =>
            [.. Enumerable.Range(1, MostInAFan).Select(amount => Fan(amount, cardSize - CardMargins, sectionY))];

        /// <summary>Arranges the children of <paramref name="icons"/> by the layout for their number. Without one they stay where they are.</summary>
        public static void Apply(List<IconsLayout> layouts, SceneObject icons, SceneObject section)
        {
            int count = icons.Children.Count;
            if (layouts.Find(candidate => candidate.amount == count) is not { } layout)
            {
                Utils.SystemLogError($"layout is null! amount[{count}]");
                return;
            }

            for (int i = 0; i < count; i++)
            {
                SceneObject icon = icons.Children[i];
                (icon.LocalPosition, icon.Scale, icon.LocalAngle) = (layout.positions[i], new Vector2(layout.scales[i]), layout.rotations[i]);
            }

            section.AnchoredPosition = new Vector2(0, layout.sectionYAnchoredPosition);
            (icons.LocalPosition, icons.Scale) = (layout.parentPosition, new Vector2(layout.parentScale));
        }

        private static IconsLayout Fan(int amount, Vector2 room, float sectionY)
        {
            // From -1 at the left end to 1 at the right.
            float half = (amount - 1) / 2f;
            List<float> places = [.. Enumerable.Range(0, amount).Select(i => (i - half) / Math.Max(1, half))];
            return new IconsLayout
            {
                amount = amount,
                positions = places.ConvertAll(place => new Vector2(place * Math.Max(1, half) * Step, -Sag * place * place)),
                scales = places.ConvertAll(_ => 1f),
                rotations = places.ConvertAll(place => -Tilt * place),
                sectionYAnchoredPosition = sectionY,
                parentPosition = BelowTheRibbon,
                parentScale = Math.Min(LargestScale, Math.Min(room.X / (amount * Step), room.Y / IconSide)),
            };
        }
    }
}
