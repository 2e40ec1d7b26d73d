public sealed partial class HomeManager : Component
{
    /// <summary>
    /// Steps one place forward along the row of stages; PressPlayAgainButton in the sliding photo
    /// scene steps three back.
    /// </summary>
    public void PressPlayButton() => Stage.SlideBy(1);
}
