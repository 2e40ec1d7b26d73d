namespace ZimoCore.Library;

/// <summary>What heads the catalogue. Its trailer is paused while a page covers it.</summary>
public abstract class LibraryFeaturedSectionBase : Component
{
    public LibraryVideoComponent? VideoComponent { get; protected set; }

    public virtual void Init() => VideoComponent ??= Owner.Find<LibraryVideoComponent>() ?? Utils.Fail<LibraryVideoComponent?>("VideoComponent is null!", null);
}
