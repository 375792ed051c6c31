namespace Quillmoot.Game.Cutscene;

/// <summary>Types a subtitle: one of its entries, by chance. With none it shows <see cref="Message"/> as it stands.</summary>
public sealed class MessageCS : CutsceneTask
{
    public string Message { get; set; } = "";
    public int FramePerChar { get; set; } = 75;
    public int FramePauseMessage { get; set; } = 150;
    public int PhaseLength { get; set; }
    public List<Localisator.LocalisationData> DialogDataList { get; set; } = [];

    protected override bool IsDone => CutsceneTextController.IsShown;

    protected override void Perform()
    {
        if (DialogDataList.Count > 0)
            Message = Localisator.TranslateWithUrl(DialogDataList[DialogDataList.Count == 1 ? 0 : Rng.Range(0, DialogDataList.Count)]);
        Message = Lang.Capitals(Message);
        CutsceneTextController.ShowMessage(Message, FramePerChar, FramePauseMessage, PhaseLength);
    }
}
