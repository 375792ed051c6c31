using static Quillmoot.Game.BoardWorkshop.WorkshopContentController;

namespace Quillmoot.Game.Ui;

/// <summary>Asks for a vote on the workshop level just won, and leads on to the next one.</summary>
public sealed class WinRateWindow() : WorkshopResultWindow("WinRateWindow")
{
    public void ShowWindow()
    {
        // The win has moved the save on by one.
        var played = SaveGameController.Instance.GetSaveGameData().CurrentLevelNum - 1;
        if (GetSubscribedWorkshopUGCList().Find(item => item.LevelNumber == played) is not { } won)
            return;

        ShowSigns(Device == InputButtonSignController.InputTypeTypeE.Keyboard, "DownVoteButton/DownVoteImg", "UpVoteButton/UpVoteImg");
        ShowSigns(Device == InputButtonSignController.InputTypeTypeE.XboxGamepad, "DownVoteButton/DownVoteImgB", "UpVoteButton/UpVoteImgA");
        ShowItem(won);
    }

    protected override void InitChilds() => Bind(new WinRateWindowMenu(DislikeEvent, LikeEvent), "DownVoteButton", "UpVoteButton");

    private void DislikeEvent() => Rate(DownVoteItem);

    private void LikeEvent() => Rate(UpVoteItem);

    private void Rate(Action<ulong, Action?> vote)
    {
        if (CurrentItem is not { } item)
            return;

        RemoveLevelFromLatest(item.PublishedFileId);
        vote(item.PublishedFileId, null);
        ClearWindow();
        Gui.WinPlayNextWindow.ShowWindow();
    }
}
