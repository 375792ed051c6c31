namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The choice of character for the chosen level, and the button that starts it.</summary>
public sealed class BoardItemsMenu() : MenuContext("BoardItemsMenu")
{
    // Her own level: the others may play it only once she has won it.
    private const int GirlLevel = 6;

    private static readonly (NpcStatusData.PlayerTypeE Type, string Description)[] _characters =
    [
        (NpcStatusData.PlayerTypeE.Common, "a guy trying to get some sleep"),
        (NpcStatusData.PlayerTypeE.Policeman, "bears dead body without suspicion, can't use traps"),
        (NpcStatusData.PlayerTypeE.Ninja, "shouldn't be seen, has stealth ability and smoke grenade"),
        (NpcStatusData.PlayerTypeE.Girl, "should kick and kill"),
        (NpcStatusData.PlayerTypeE.Woodman, "may start massacre"),
    ];

    private readonly TaskExecutor _tasks = new();
    private int _chosen;

    public override bool IsHorisontal => true;

    public GestureButton PlayButton => MenuButtons[_characters.Length];

    protected override int NavigableCount => _characters.Length;

    /// <summary>Enables the characters who may play the chosen level, and chooses the first of them.</summary>
    public void UpdateItemsMenu()
    {
        foreach (var (index, character) in _characters.Index())
            MenuButtons[index].Active = CanPlay(character.Type);
        SelectFirstActive();
        Choose(ActiveButtonIndex);
    }

    public void OnClickStart()
    {
        // The registry would drop the switch while the fade that brought the board is still on screen.
        if (Gui.Shadow.IsShow || !_tasks.IsClean)
            return;

        if (TouchController.TouchMobileMode)
        {
            Gui.BoardScrn.DisableItemsContainer();
            Gui.BoardScrn.HideBackButton();
        }

        MenuInputManager.Instance.SetMenuContext(null);
        AudioController.Instance.FadeOutChannel(Sounds.M_MAIN_MENU);
        Gui.BoardScrn.BoardWorkshopMenu.SetActive(false);
        if (Gui.BoardScrn.BoardWorkshopMenu.CurrentItem is { } row)
            StartWorkshopEntry(row);
        else
            Gui.ShowScreenSpecial(Gui.ScreenType.GameScreen);
    }

    protected override void CreateButtons()
    {
        foreach (var index in Enumerable.Range(0, _characters.Length))
            AddButton(null, () => SetCharacterToPlay(index));

        var play = AddButton("play", PlayButtonAction);
        play.Style = LabelStyle.Steady(Color.White, Color.Black);
        play.Visible = false;
        play.Highlighting += () => ScrollTo(_chosen);
        BackButton = AddButton(null, OnClickBack);
        BackButton.Visible = false;
    }

    protected override void ScrollTo(int index) => Gui.BoardScrn.ChangeItemName(Lang.Upper(_characters[index].Description));

    private static bool CanPlay(NpcStatusData.PlayerTypeE character)
    {
        var save = SaveGameController.Instance.GetSaveGameData();
        if (save.CurrentLevelNum == GirlLevel)
        {
            if (character == NpcStatusData.PlayerTypeE.Girl)
                return true;
            if (!save.IsLevelOpen(LevelManager.Levels.DevLv010Bus))
                return false;
        }

        return character == NpcStatusData.PlayerTypeE.Common || EnterPointMainMenu.DeviceAchievementController.IsOpenCharacter(character);
    }

    private static void OnClickBack()
    {
        Gui.BoardScrn.DisableItemsContainer();
        Gui.BoardScrn.BoardLevelsMenu.Resume();
    }

    private void PlayButtonAction() => PressFeedback.Play(OnClickStart, PlayButton.Clip);

    private void StartWorkshopEntry(ButtonItem row)
    {
        // The keys and the vote toggles select an entry without telling the save.
        row.WorkshopItem.StoreAsCurrentLevel();
        if (WorkshopContentController.GetIfSubscribedItem(row.WorkshopItem))
        {
            _tasks.AddInstantTask(WorkshopMainScreen.ShowLoading);
        }
        else
        {
            Log.Info("Starting");
            row.Subscribe.Value = true;
            _tasks.AddInstantTask(() =>
            {
                row.SubscribeItem();
                Gui.Shadow.ShowServerShadow();
            });
        }

        WorkshopMainScreen.QueueStart(_tasks, row.WorkshopItem);
    }

    // The highlight moves on to the play button, so that the next confirm starts the level.
    private void SetCharacterToPlay(int index)
    {
        Choose(index);
        PlayButton.MouseOver();
    }

    private void Choose(int index)
    {
        _chosen = index;
        GameController.CurrentPlayerType = _characters[index].Type;
        for (var i = 0; i < _characters.Length; i++)
            MenuButtons[i].ShowPict(i == index);
    }
}
