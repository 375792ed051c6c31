/*
 * Offers the campaign levels and records which one is to be played. OnShow enables the slots whose
 * levels the save has open, chooses a slot and fills in the marks of the characters who finished
 * each level. Moving the highlight sends that slot's score and time to the board through ScrollTo.
 * A click stores the level in the save and opens the character choice, which later starts it.
 * Buttons and _slots count from 0, save entries from 1.
 */
namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The board's twenty level slots. A slot's number is that of its entry in the save.</summary>
public sealed class BoardLevelsMenu() : MenuContext("BoardLevelsMenu")
{
    /// <summary>
    /// Must equal the length of _slots, because clicks and CheckCompletedLevels pair the two by
    /// index.
    /// </summary>
    private const int VisibleLevelCount = 20;
    private const int MarkerCount = 4;

    /// <summary>
    /// The order ties levels to save entries: DevLv010Bus at index 6 is slot 7. Moving an entry
    /// would give a level another one's score and finishers.
    /// </summary>
    private static readonly LevelManager.Levels[] _slots =
    [
        LevelManager.Levels.Lvl01,
        LevelManager.Levels.Lvl03Rancho,
        LevelManager.Levels.Lvl05Vegas,
        LevelManager.Levels.Lvl02Neon,
        LevelManager.Levels.DevLvl06Yacht,
        LevelManager.Levels.DevLvl07Miami,
        LevelManager.Levels.DevLv010Bus,
        LevelManager.Levels.Lvl04SawmillP,
        LevelManager.Levels.Lvl02Roof,
        LevelManager.Levels.DevLv09Halloween,
        LevelManager.Levels.DevLv011Campus,
        LevelManager.Levels.DevLv012Metro,
        LevelManager.Levels.DevLvl01Dirt,
        LevelManager.Levels.DevLv012MetroBonus,
        LevelManager.Levels.Lvl02NeonBonus,
        LevelManager.Levels.Lvl04SawmillBonus,
        LevelManager.Levels.Lvl05VegasBonus,
        LevelManager.Levels.DevLvl06YachtBonus,
        LevelManager.Levels.Lvl01Bonus,
        LevelManager.Levels.DevLv09HalloweenBonus,
    ];

    private static SaveGameData Save => SaveGameController.Instance.GetSaveGameData();

    /// <summary>Takes the focus back, with the highlight on the slot that last had it.</summary>
    public void Resume()
    {
        TakeFocus();
        if (MenuButtons[ActiveButtonIndex] is { IsSelectable: true } slot)
            slot.MouseOver();
    }

    /// <summary>Lets the additional-action key press the board's options button, which is none of this menu's own.</summary>
    public void Adopt(GestureButton optionsButton)
    {
        ForwardButton2 = optionsButton;
        // Highlighting a slot takes the highlight off the options button. This reaches the buttons
        // that exist now, so the menu must be built before the call.
        foreach (var button in MenuButtons)
            button.Highlighting += optionsButton.MouseOut;
    }

    protected override void CreateButtons()
    {
        // The slots are added before the back button, which keeps a slot's button at index slot -
        // 1.
        foreach (var slot in Enumerable.Range(1, VisibleLevelCount))
            AddButton(null, () => OnClickStart(slot));
        BackButton = AddButton(null, OnClickBack);
        BackButton.Visible = false;
    }

    protected override void OnShow()
    {
        TakeFocus();
        // Comes before SetLevelFromSaveGame, which chooses among the buttons enabled here.
        CheckCompletedLevels();
        SetLevelFromSaveGame();
        for (var slot = 1; slot <= VisibleLevelCount; slot++)
            ShowPlayerTypesWhoCompletedLevel(slot);
    }

    protected override void ScrollTo(int index)
    {
        var record = Save.FindLevelData(index + 1);
        Gui.BoardScrn.UpdateScoreAndTime(record.Score, record.Time);
    }

    private static void OnClickStart(int slot)
    {
        // The character choice starts the selected workshop entry if there is one, so that
        // selection has to go for this level to be played.
        Gui.BoardScrn.BoardWorkshopMenu.DeselectItem();
        AppLoaderMainMenu.EnterPoint.Level = _slots[slot - 1];
        GameController.RandomizeGameSeed();
        // Set before SelectItemsMenu, because the character choice reads it to decide who may
        // play.
        Save.CurrentLevelNum = slot;
        SaveGameController.Instance.Save(withReload: false, withCloud: true);
        Gui.BoardScrn.SelectItemsMenu();
    }

    private static void OnClickBack() => Gui.TitleScrn.QuitPopUp.Show();

    private void CheckCompletedLevels()
    {
        foreach (var (index, level) in _slots.Index())
        {
            // The morning after is reached only through the campaign's own flow.
            var button = MenuButtons[index];
            button.Active = index + 1 != CampaignLevel.Credits && Save.IsLevelOpen(level);
            // An open level without a template keeps its button enabled and wears the sign.
            button.Clip?.Child("ComingSoon")?.SetActive(button.Active && !LevelManager.HasTemplate(level));
        }
    }

    /// <summary>
    /// Goes by which buttons are enabled; CurrentLevelNum is not consulted. ScrollTo then brings
    /// the score and time in line with the choice.
    /// </summary>
    private void SetLevelFromSaveGame()
    {
        SelectLastActive();
        ScrollTo(ActiveButtonIndex);
    }

    private void ShowPlayerTypesWhoCompletedLevel(int slot)
    {
        if (MenuButtons[slot - 1].Clip?.Child("LevelMenuPlayerContainer") is not { } markers)
            return;

        markers.SetActive(true);
        var finishers = Save.FindLevelData(slot).GetUniqueCompletedWithCharacterList();
        // Runs over all the markers to hide the spare ones too: two finishers show Player0 and
        // Player1 and hide the other two. Finishers beyond the fourth are not shown.
        for (var i = 0; i < MarkerCount; i++)
        {
            var marker = markers.Child($"Player{i}");
            marker?.SetActive(i < finishers.Count);
            if (i < finishers.Count)
                marker?.Get<Animator>()?.Play(finishers[i].ToString());
        }
    }
}
