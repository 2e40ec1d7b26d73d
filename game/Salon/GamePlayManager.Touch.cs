using ZimoCore.Library;

// Decides, each frame, whether the finger works with the tool and which strands it is on.
public sealed partial class GamePlayManager
{
    private readonly List<Hair> touchedHair = [];

    /// <summary>The world height below which a touch belongs to the tray.</summary>
    private float bottomLineUserInteraction;

    /// <summary>False for the whole of a gesture that began on the tray, on a control or during a scene change.</summary>
    private bool canActiveItem = true;

    private Vector2 lastTouchPosition;

    private static Vector2 Finger => Input.PointerPosition;

    public static bool IsTouchingHead(Vector2 position) => Collider.AnyAt(position, Character.HeadTag);

    protected override void OnFrame()
    {
        if (LibraryManager.IsSceneOpen)
        {
            return;
        }

        if (Input.PointerDown)
        {
            BeginStroke();
        }
        else if (Input.PointerUp)
        {
            EndStroke();
        }
        else if (Input.PointerHeld && canActiveItem)
        {
            ContinueStroke();
        }
    }

    private void BeginStroke()
    {
        if (ScreenLoader.instance.IsLoadingScreen || Finger.Y < bottomLineUserInteraction || EventSystem.Selected?.Find<Control>() is not null)
        {
            canActiveItem = false;
            return;
        }

        lastTouchPosition = Finger;
        Pupils.Active = true;
        if (currentToggleItemKind == ToggleItemKind.ShowerFaucet)
        {
            face.SetTrigger(Face.SurprisedTrigger);
        }
    }

    private void ContinueStroke()
    {
        // The salon lives on while it slides away, but will be gone before the finger is lifted.
        if (ScreenLoader.instance.IsLoadingScreen)
        {
            EndStroke();
            canActiveItem = false;
            return;
        }

        FindTouchedHair();
        ApplyTool();
    }

    private void EndStroke()
    {
        face.SetTrigger(Face.IdolTrigger);
        face.LockIdol = false;
        EndEffects();
        if (canActiveItem)
        {
            SoundManager.instance.Stop();
            if (currentToggleItemKind == ToggleItemKind.HairDrayer)
            {
                SoundManager.instance.Play("Dryer End 2");
            }
        }

        canActiveItem = true;
    }

    private void FindTouchedHair()
    {
        touchedHair.Clear();
        if (currentToggleItemKind == ToggleItemKind.Razor && !IsTouchingHead(Finger))
        {
            return;
        }

        foreach (Hair hair in allHairs)
        {
            SceneObject strand = hair.Rectangle;

            // Water runs down, so the shower reaches every strand that is rooted below it.
            bool isTouched = currentToggleItemKind == ToggleItemKind.ShowerFaucet
                ? Finger.Y > strand.ToWorld(strand.Rect.Min).Y && hair.IsTouchingHair(strand.ToLocal(new Vector2(Finger.X, strand.Position.Y)))
                : hair.IsTouchingHair(strand.ToLocal(Finger));
            if (isTouched)
            {
                touchedHair.Add(hair);
            }
        }
    }
}
