/*
 * Runs the menus and screens inside a started game and checks their layout. The first test finds
 * the concrete MenuContext types by reflection and compares the buttons each makes with the
 * objects of its template. The second rebuilds the screens for each language, leads them through
 * their changing texts and measures after each change. It gathers what is too wide in one set and
 * asserts once at the end, so a single run reports the findings of all languages.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class LayoutTests
{
    [GameFact]
    public void EveryMenuMakesOneButtonForEachObjectOfItsTemplate()
    {
        AtBoard();
        foreach (var type in typeof(Gui).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MenuContext)) && !type.IsAbstract))
        {
            // The same empty action fills every constructor parameter, so a menu whose first
            // public constructor takes anything but an Action makes Invoke throw.
            Action nothing = () => { };
            var constructor = type.GetConstructors()[0];
            var menu = (MenuContext)constructor.Invoke([.. constructor.GetParameters().Select(_ => nothing)]);
            menu.Init();
            Assert.True(menu.IsInit, $"{type.Name} has no template");
            Assert.True(
                menu.ButtonObjects.Count == menu.MenuButtons.Count,
                $"{type.Name} makes {menu.MenuButtons.Count} buttons, and its template has {menu.ButtonObjects.Count} objects Menu/Buttons/ButtonN");
        }
    }

    // A text wider than its place shrinks, which a pixel font does not survive.
    [GameFact]
    public void EveryTextFitsItsPlaceInEveryLanguage()
    {
        var game = AtBoard();
        SortedSet<string> tooWide = [];
        foreach (var language in Enum.GetValues<Localisator.LocalisationE>())
        {
            Localisator.Localisation = language;
            game.RebuildScreens(touchMode: true);
            Gui.BoardScrn.BoardWorkshopMenu.Init();
            var votes = Resources.Load<Template>("Gui/Hud/VotePanel")!.Instantiate(Gui.ScreenContainer).Require<TwitchInteractionPanel>();
            foreach (var obj in Gui.ScreenContainer!.Descendants())
                obj.SetActive(true);

            foreach (var row in Title.VideoAudioOptionsMenuMobile.Rows.Concat(Title.OptionsMenuMobile.Rows))
            {
                // Measuring comes before the step, so a row's first value is seen too. Measure
                // scans the whole container, so the value stepped to is caught by the next row's
                // call, and the last row's by the loop over the characters.
                Measure();
                row.NextValueControll();
            }

            foreach (var character in Gui.BoardScrn.BoardItemsMenu.MenuButtons)
            {
                character.MouseOver();
                Measure();
            }

            votes.Init(atTop: true);
            foreach (var show in (Action[])[votes.SetVoteState, votes.SetActivatedState, votes.SetDisconectedState, votes.SetDisabledState])
            {
                show();
                Measure();
            }

            foreach (var name in TriggerController.VoteNames)
            {
                votes.SetActionTitle(0, name, "#2");
                Measure();
            }

            // Some hints name the pad's buttons after the pad, and say what to tap after a click.
            game.PlugPad();
            game.Press(PadButton.Back);
            Measure();
            game.Devices.PadName = null;
            game.Hold(Key.MouseRight, 1);
            Measure();

            // A MaxWidth of zero or less sets no limit, and a text exactly as wide as its limit
            // passes: at 100, a width of 100 fits and 101 is reported.
            void Measure() => tooWide.UnionWith(Gui.ScreenContainer!.GetAllInChildren<TextMesh>(includeInactive: true)
                .Where(text => text.MaxWidth > 0 && text.TextSize.X > text.MaxWidth)
                .Select(text => $"{language}: '{text.Text}' is {text.TextSize.X} wide, not {text.MaxWidth}"));
        }

        Assert.True(tooWide.Count == 0, string.Join('\n', tooWide));
    }
}
