namespace Quillmoot.Game.FrontEnd;

/// <summary>Offers to replace the local save with the copy found in the cloud.</summary>
public sealed class CloudSynchronizePopUp() : MenuContext("CloudSynchronizePopUp")
{
    protected override LabelStyle Style => LabelStyle.PopUp;

    protected override void CreateButtons()
    {
        var question = new ShadowedLabel(Root) { Text = Lang.Upper("would you like to load your previous save from storage") + "?" };
        question.SetColors(Gui.GuiPupUpBlueShadow, Gui.GuiTextBlue);
        AddButton("cancel", Hide);
        AddButton("ok", LoadFromCloudClick);
    }

    protected override void OnShow() => SelectFirstActive();

    private void LoadFromCloudClick()
    {
        // The level's closing fade counts fixed steps, which a pause beneath the prompt would hold up for good.
        Gui.GamePauseScrn.Hide();
        AudioController.Instance.StopAllAudio();
        SaveGameController.Instance.ApplyTempGameData();
        SaveGameController.Instance.Save(withReload: false, withCloud: true);
        GameController.Instance.QuitLevel(AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen, SceneNames.MainMenu);
        Hide();
    }
}
