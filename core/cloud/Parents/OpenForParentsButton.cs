/*
 * Opens the parents area at its start page, behind the birth-year gate.
 */
using ZimoCore.ForParents;

namespace ZimoCore;

public sealed class OpenForParentsButton : ButtonBase
{
    public override void OnClick() => WindowManager.instance.OpenPerentalControlWithAction(() => ForParentsManager.OpenScene(null), useDate: true);
}
