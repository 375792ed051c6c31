namespace Quillmoot.Game.Cutscene;

/// <summary>The start-up of the cutscene scene.</summary>
public static class AppLoaderCutscene
{
    public static void Init(EnterPointCutscene enterPoint)
    {
        DisplayController.Init(enterPoint.Override, (int)enterPoint.ScreenOverride.X, (int)enterPoint.ScreenOverride.Y);
        FrameCreator.Init();
        GOManager.Init();
        AlignerController.Instance.Init();
        AlignerController.Instance.UpdateEditorScene();

        // The skip button takes a click.
        Application.CursorVisible = true;
        CutsceneController.Init(EnterPointCutscene.Cutscene);
    }
}
