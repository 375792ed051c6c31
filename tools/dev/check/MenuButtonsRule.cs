namespace Quillmoot.Dev.Check;

/// <summary>
/// A menu's template has one object Menu/Buttons/ButtonN for each button that its class makes. With fewer, the last buttons are
/// made on nothing and never show; with more, the extra objects show and do nothing.
/// </summary>
public sealed class MenuButtonsRule : IContentRule
{
    public void Check(Inspection inspection)
    {
        Action nothing = () => { };
        foreach (var type in typeof(MenuContext).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MenuContext)) && !type.IsAbstract))
        {
            var constructor = type.GetConstructors()[0];
            var menu = (MenuContext)constructor.Invoke([.. constructor.GetParameters().Select(_ => nothing)]);
            menu.Init();
            // Every menu's template lies under Gui/Menu, and its instance is named after it.
            var where = menu.Root is { } root ? $"Gui/Menu/{root.Name.Replace(Template.CopySuffix, "")}" : type.Name;
            inspection.Require(menu.IsInit, type.Name, "the menu has no template");
            inspection.Require(
                !menu.IsInit || menu.ButtonObjects.Count == menu.MenuButtons.Count, where,
                $"{type.Name} makes {menu.MenuButtons.Count} buttons, and the template has {menu.ButtonObjects.Count} objects Menu/Buttons/ButtonN");
            menu.Root?.Destroy();
        }
    }
}
