namespace Quillmoot.Game.Cutscene;

/// <summary>Types a subtitle: one of its entries, by chance. With none it shows <see cref="Message"/> as it stands.</summary>
public sealed class MessageCS : CutsceneTask
{
    /// <summary>The text, when there are no entries; translated, it is what is shown.</summary>
    public string Message { get; set; } = "";

    /// <summary>The steps of 0.02 s between one letter typed and the next.</summary>
    public int FramePerChar { get; set; } = 75;

    /// <summary>The steps of 0.02 s that the whole subtitle stays once it is typed.</summary>
    public int FramePauseMessage { get; set; } = 150;

    /// <summary>How many letters are typed before the whole subtitle is shown at once.</summary>
    public int PhaseLength { get; set; }

    /// <summary>The subtitle's entries in the language files; one is taken by chance.</summary>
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
