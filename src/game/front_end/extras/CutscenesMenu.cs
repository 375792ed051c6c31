/*
 * Builds one button for each row of a table, in which the row's position doubles as the campaign
 * level that unlocks it. Locks are set while the buttons are created, from what Campaign reads in
 * the save. A click leaves the chosen cutscene in a static field and then has GameController start
 * it.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>Replays the cutscenes that the player has reached.</summary>
public sealed class CutscenesMenu() : MenuContext("CutscenesMenu")
{
    // Each opens with the campaign level of its index; the first is always open.
    private static readonly (string Title, CutsceneController.CutscenesEn Cutscene)[] _cutscenes =
    [
        ("Intro", CutsceneController.CutscenesEn.Intro),
        ("First", CutsceneController.CutscenesEn.FirstMurder),
        ("Bikers", CutsceneController.CutscenesEn.BikersRide),
        ("Vegas", CutsceneController.CutscenesEn.BusToVegas),
        ("Walk", CutsceneController.CutscenesEn.PavementWalk),
        ("Road", CutsceneController.CutscenesEn.RoadAccident),
        ("Yatch", CutsceneController.CutscenesEn.SinkingYacht),
        ("Bus", CutsceneController.CutscenesEn.PartyBus),
        ("Forest", CutsceneController.CutscenesEn.ForestCrash),
        ("Ambulance", CutsceneController.CutscenesEn.AmbulanceTrip),
        ("Halloween", CutsceneController.CutscenesEn.Halloween),
        ("Drugged", CutsceneController.CutscenesEn.Drugged),
        ("Campus", CutsceneController.CutscenesEn.Campus),
        ("Underground", CutsceneController.CutscenesEn.Underground),
    ];

    protected override void CreateButtons()
    {
        // Index() pairs each row with its position: "Bikers" is row 2, so it needs level 2 open.
        // Moving or inserting a row changes the level that unlocks those after it.
        foreach (var (level, (title, cutscene)) in _cutscenes.Index())
        {
            var button = AddButton(title, () => Replay(cutscene));
            // Level 0 skips the check, because IsLevelOpen is false without a save and would lock
            // the intro too.
            if (level > 0 && !Campaign.IsLevelOpen(level))
                button.Lock();
        }

        BackButton = AddButton("Back", () => SwitchTo(Gui.TitleScrn.Options));
    }

    protected override void OnShow()
    {
        SelectFirstActive();
        Gui.TitleScrn.Options.Hide();
        TakeFocus();
    }

    private static void Replay(CutsceneController.CutscenesEn cutscene)
    {
        // Set before the call, which takes no argument and so cannot carry the choice itself.
        EnterPointCutscene.Cutscene = cutscene;
        GameController.Instance.CutsceneFromMenu();
    }
}
