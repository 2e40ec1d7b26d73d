/*
 * Plays a finger by reporting each press, move or release to Input and then running a frame. Press
 * comes first, since MoveTo and Release carry on from Input.PointerPosition.
 */
namespace Zimo.TestHost;

// Touches go through the same queue as the window's, in screen pixels.
public sealed partial class TestApp
{
    public void Tap(string name) => Tap(Find(name).WorldBounds.Center);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Input.ReportPress(point);
        Frames(1);
    }

    /// <summary>Moves in a straight line, a step each frame.</summary>
    public void MoveTo(Vector2 point, int frames = 10)
    {
        Vector2 from = Input.PointerPosition;
        for (int step = 1; step <= frames; step++)
        {
            // The last step is exactly 1, so the move ends on the point; step 5 of 10 is halfway.
            Input.ReportMove(Vector2.Lerp(from, point, (float)step / frames));
            Frames(1);
        }
    }

    public void Release()
    {
        Input.ReportRelease(Input.PointerPosition);
        Frames(1);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void PressBack()
    {
        Input.ReportBackKey();
        Frames(1);
    }

    /// <summary>
    /// A call without arguments binds here, not to the overload with an optional action, which runs
    /// no frame afterwards.
    /// </summary>
    public void PauseAndResume()
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Frames(1);
    }
}
