namespace Quillmoot.Game.Level;

public sealed partial class GameController
{
    private const string DeathCause = "death";
    private const string ArrestCause = "arest";
    private const string RussianPrefix = "Ru";

    private string _restartText = "";

    /// <summary>The messages that a level can end with.</summary>
    public enum ShowMessageE { No = 1, Score, Dead, Busted }

    public ShowMessageE CurrentMessage { get; private set; } = ShowMessageE.No;

    public bool IsLoosedGame { get; private set; }

    /// <summary>A level-end message is up or the level is being left; the count of living guests no longer changes.</summary>
    public bool GameMessageTriggered { get; private set; }

    public bool HasEnded => IsWinGame || GameMessageTriggered;

    /// <summary>A death or an arrest plays out for some seconds before its message, but decides the level at once.</summary>
    public bool IsOutcomeDecided => HasEnded || NpcController.GetPlayer()?.Status is { IsDead: true } or { IsArrested: true };

    /// <summary>Russian has big words of its own; their templates carry this after their names.</summary>
    public string GetLanguagePrefix() => GameOptionsController.Instance.Language == "ru" ? RussianPrefix : "";

    public string GetDeadLangText() => GetLanguagePrefix() == RussianPrefix ? "YBILI" : "DEAD";

    public string GetBustedLangText() => GetLanguagePrefix() == RussianPrefix ? "AREST" : "BUSTED";

    /// <summary>The countdown of the race against the clock has run out.</summary>
    public void LooseGame()
    {
        if (!HasEnded)
            ShowMessage(ShowMessageE.Dead);
    }

    /// <summary>Ends the level with a message. A level ends once: the first message stands.</summary>
    public void ShowMessage(ShowMessageE message)
    {
        if (TouchController.TouchMobileMode)
        {
            TouchController.TouchEnabled = false;
            TouchGuiController.Instance?.HideMenu();
        }

        Log.Info($"ShowMessage {message}");
        if (GameMessageTriggered || message == ShowMessageE.No)
            return;

        // A winner who is then killed or carried off never finishes the dance, but the win is already saved.
        CurrentMessage = IsWinGame ? ShowMessageE.Score : message;
        HideNewsPaperTip();
        MainScreenScore?.Owner.SetActive(false);
        GuiComboController.Hide();
        StopPlay();

        if (CurrentMessage == ShowMessageE.Score)
            ShowResults();
        else if (CurrentMessage == ShowMessageE.Dead)
            ShowLoss("Gui/Dead", GetDeadLangText(), DeathCause);
        else
            ShowLoss("Gui/Busted", GetBustedLangText(), ArrestCause);
    }

    /// <summary>Runs every frame while a cop carries the player off, and lets the player restart without watching it.</summary>
    public void ReadRawInputToRestart()
    {
        if (Gui.GamePauseScrn is { IsShow: true } || GameMessageTriggered)
            return;

        StatusBarController?.ShowReloadLevelSign(_restartText);
        if (Input.WasPressed(Key.R) || Input.WasPressed(Key.Return) || Input.Pad?.WasPressed(PadButton.Action1) == true)
        {
            ReportLoss(ArrestCause);
            ReloadLevel(randomizeSeed: false);
        }
    }

    private void ShowLoss(string template, string word, string cause)
    {
        ReportLoss(cause);
        TimeScore = 0;
        PlayerCanControll = false;
        IsLoosedGame = true;

        if (GOManager.LoadFromResources(template + GetLanguagePrefix(), GuiContainer)?.Get<WordsGuiManager>() is { } words)
        {
            words.Oncomplete = () =>
            {
                words.Owner.Child("ContinueText")?.SetActive(true);
                words.RestoreDefaultCameraPosition();
            };
            words.OncompleteAndPressButton = () => ReloadLevel(randomizeSeed: true);
            words.PlayString(word);
        }

        if (NpcController.GetLiveKillableNpcCount() == 1)
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.LoseLevelWith1Alive);
    }

    private void ReportLoss(string cause) => GameAnalyticsController.GameOverEvent(
        SaveGame.PlayedLevelNum, CurrentPlayerType, (int)TimeCounter, Score, cause, Killed, ScoreGui.TotalNpcCount);

    private void StopPlay()
    {
        ClosePause();
        LevelIsPlayable = _canTriggerPause = false;
        GameMessageTriggered = true;
    }
}
