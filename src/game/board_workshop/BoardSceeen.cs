/*
 * Joins three menus on one screen: level slots, character choice and workshop panel. InitChilds
 * builds them and hides the later pins; OnShow then pins the progress up to the save's current
 * level and shows the slots and the workshop panel. Choosing a level leads to SelectItemsMenu,
 * which moves the focus to the characters, and DisableItemsContainer closes that choice again. The
 * menus call back into this class to write the score, the time and the character description.
 */
namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The pin board on which the player picks the next level and a character.</summary>
public sealed class BoardSceeen() : ScreenComponent("Gui/Screen/BoardScreen", 200)
{
    /// <summary>
    /// An exclusive bound: the pins run from 1 to 14, though the save can be at a higher level.
    /// </summary>
    private const int MaxLevelCoun = 15;
    private const int MenuDepth = 199;
    private const float ThreadSeconds = 0.3f;
    private const float ThreadDelaySeconds = 1;

    public BoardItemsMenu BoardItemsMenu { get; } = new();
    public BoardLevelsMenu BoardLevelsMenu { get; } = new();
    public BoardWorkshopMenu BoardWorkshopMenu { get; } = new();

    private SceneObject? ItemsContainer => Child("ItemsContainer");
    private SceneObject? TouchBackButton => Child("TouchButtonBack");

    public void UpdateScoreAndTime(int score, int time)
    {
        SetText("ScoreContainer/ScoreTextContainer/Value", $"{score}");
        SetText("ScoreContainer/TimeTextContainer/Value", ClockText.Of(time));
    }

    /// <summary>Opens the character choice and gives it the focus.</summary>
    public void SelectItemsMenu()
    {
        ItemsContainer?.SetActive(true);
        BoardItemsMenu.Show();
        // Reads the current level from the save, so whoever opens the choice must have stored the
        // level first.
        BoardItemsMenu.UpdateItemsMenu();
        BoardItemsMenu.TakeFocus();
        BoardWorkshopMenu.ShowPlayBtn();
    }

    /// <summary>Closes the character choice.</summary>
    public void DisableItemsContainer()
    {
        ItemsContainer?.SetActive(false);
        BoardItemsMenu.Hide();
        BoardWorkshopMenu.HidePlayBtn();
    }

    /// <summary>Ends a pause, and leaves no menu with the focus.</summary>
    public void Continue()
    {
        MenuInputManager.Instance.SetMenuContext(null);
        Gui.GamePauseScrn.Continue();
    }

    public void HideBackButton() => TouchBackButton?.SetActive(false);

    /// <summary>Writes the line that describes the character under the highlight.</summary>
    public void ChangeItemName(string name) => new ShadowedLabel(Child("ItemsContainer/ItemNameContainer"), "ItemsTitle").Text = name;

    protected override void InitChilds()
    {
        BoardItemsMenu.Init(MenuDepth);
        BoardLevelsMenu.Init(MenuDepth);
        // In touch mode the workshop panel is not built.
        if (!TouchController.TouchMobileMode)
            BoardWorkshopMenu.Init(MenuDepth);
        // Starts at 2 because the first pin is not hidden here and has no earlier pin for a thread
        // to come from.
        for (var number = 2; number < MaxLevelCoun; number++)
        {
            Pin(number)?.SetActive(false);
            Thread(number)?.Owner.SetActive(false);
        }

        new ShadowedLabel(Child("ItemsContainer/TitleContainer"), "ItemsTitle").Text = Lang.Upper("Skins");
        ItemsContainer?.SetActive(false);
        SetText("ScoreContainer/ScoreTextContainer/Title", Lang.Upper("score"));
        SetText("ScoreContainer/TimeTextContainer/Title", Lang.Upper("time"));
        // Zeros stand here until the level menu's ScrollTo writes the figures of a slot.
        UpdateScoreAndTime(0, 0);
        InitTouchBackButton();
    }

    protected override void OnShow()
    {
        InitPins(SaveGameController.Instance.GetSaveGameData().CurrentLevelNum);
        BoardLevelsMenu.Show();
        BoardWorkshopMenu.Show();
        TouchBackButton?.SetActive(TouchController.TouchMobileMode);

        // The character choice writes the description of whoever it highlights over this.
        ChangeItemName(Lang.Upper("select skin"));
    }

    protected override void OnHide()
    {
        DisableItemsContainer();
        BoardLevelsMenu.Hide();
        BoardWorkshopMenu.Hide();
        // Comes after the menus are hidden, so that none of them is left with the input.
        MenuInputManager.Instance.SetMenuContext(null);
    }

    private SceneObject? Pin(int number) => Child($"PinsContainer/Pin{number}");

    // The thread of a number runs from the pin before it to its own.
    private ClippedSprite? Thread(int number) => Child($"PinsContainer/Pin{number}clipped")?.Get<ClippedSprite>();

    /// <summary>
    /// At level 3, pins 1 to 3 appear, thread 2 is whole at once and thread 3 is drawn after a
    /// one-second delay. At level 17 all 14 pins and their threads appear without a reveal, since
    /// no number reaches the current level.
    /// </summary>
    private void InitPins(int currentLevel)
    {
        for (var number = 1; number <= currentLevel && number < MaxLevelCoun; number++)
        {
            Pin(number)?.SetActive(true);
            if (Thread(number) is not { } thread)
                continue;

            thread.Owner.SetActive(true);
            // A reveal from an earlier showing may still be waiting or running, and would go on
            // changing the clip set below.
            Tween.KillAll(thread.Owner);
            if (number < currentLevel)
                thread.ClipRect = Rect.Unit;
            else
                thread.Reveal(ThreadSeconds).Delayed(ThreadDelaySeconds);
        }
    }

    private void InitTouchBackButton()
    {
        var button = new GestureButton(TouchBackButton, OnClickOptions) { Style = LabelStyle.PopUp };
        button.Label.Text = Lang.Upper("Back");
        button.ShowSign(MenuInput.AdditionalAction);
        // Outside touch mode the button is hidden, so the level menu is not given it as a key
        // target.
        if (TouchController.TouchMobileMode)
            BoardLevelsMenu.Adopt(button);
    }

    /// <summary>
    /// The button is labelled "Back" but leads to the options of the title screen.
    /// </summary>
    private void OnClickOptions() => PressFeedback.Play(Gui.TitleScrn.ShowOptions, TouchBackButton);
}
