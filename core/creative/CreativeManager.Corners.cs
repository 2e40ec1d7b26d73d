/*
 * Settles who gets a bottom corner when creatives and the scene's own buttons both want it.
 * ShowCreatives calls FreeCornerButton for each creative it handles, to clear the layout's button
 * from the main slot. After the last one it calls FixWidgetsAreasIfNeeded, which fills main slots
 * that stayed empty.
 */
using ZimoCore.EndSession;
using static ZimoCore.Creative.CreativeWidgetArea;
using Corner = ZimoCore.Creative.CreativeWidgetArea.Type;

namespace ZimoCore.Creative;

// Widgets and the scene's own buttons share the corners.
public sealed partial class CreativeManager
{
    /// <summary>Moves each second widget into its corner's main slot, if neither a widget nor a button is there.</summary>
    public void FixWidgetsAreasIfNeeded()
    {
        foreach (Corner corner in Enum.GetValues<Corner>())
        {
            // ReleaseWidget has to be the last test, since it takes the widget out of the second
            // slot; run earlier, it could leave the widget with no place.
            if (!HasSceneButton(corner)
                && Areas.GetValueOrDefault((corner, MainSlot)) is { } main && !main.HasWidget()
                && Areas.GetValueOrDefault((corner, SecondSlot))?.ReleaseWidget() is { } widget)
            {
                main.SetExistingWidget(widget);
            }
        }
    }

    /// <summary>
    /// Judges by the sign of the position: (-300, -200) is bottom left, while (0, -200) or anything
    /// in the upper half is no corner. Children holding a widget area are not buttons, and without
    /// a canvas the answer is false.
    /// </summary>
    private static bool HasSceneButton(Corner corner) =>
        SceneButtonsCanvasBase.Current?.Owner.Children.Any(child => child.Find<CreativeWidgetArea>() is null && corner == child.LocalPosition switch
        {
            { X: < 0, Y: < 0 } => Corner.BottomLeft,
            { X: > 0, Y: < 0 } => Corner.BottomRight,
            _ => (Corner?)null,
        }) == true;

    private static void FreeCornerButton(CreativeModel model)
    {
        if (model.WidgetArea is null)
        {
            return;
        }

        // Only main slots clear a button, and a present home layout goes before the end-session
        // one.
        switch (model.WidgetAreaKey)
        {
            case (Corner.BottomLeft, MainSlot) when HomeLayout.Instance is { } home:
                home.ClearBottomLeft();
                break;
            case (Corner.BottomRight, MainSlot) when HomeLayout.Instance is { } home:
                home.ClearBottomRight();
                break;
            case (Corner.BottomLeft, MainSlot) when !SettingsManager.instance.ExtraSettings.useNewEndSession:
                EndSessionLayout.Instance?.ClearBottomLeft();
                break;
        }
    }
}
