namespace ZimoCore.Library;

public sealed partial class LibraryGameWindow
{
    internal static SceneObject Layout(ScreenType screen)
    {
        // All phones share a template. On very tall ones the kitten is lowered onto the grass when the page starts.
        PagePlan plan = Utils.GetScreenType() switch
        {
            ScreenType.Tall => PagePlan.Tall,
            ScreenType.VeryTall => PagePlan.VeryTall with { Kitten = PagePlan.VeryTall.Kitten + VeryTallSpread },
            _ => PagePlan.For(screen),
        };
        var icon = LibraryTextureComponent.Create("Picture");
        var page = new LibraryGameWindow
        {
            _gameIcon = icon,
            _skillsParent = SkillRows.Create(),
            _skillItemTemplate = LibrarySkillItem.Template,
            _skillsCat = plan.CreateKitten(),
        };
        page._skillsSection = LibraryLook.Card("Skills", plan.CardSize, page._skillsParent, out page._skillsTitle);
        return page.Assemble(plan, LibraryLook.Plated("Icon", plan.IconSide, icon.Owner), page._skillsSection, page._skillsCat);
    }
}
