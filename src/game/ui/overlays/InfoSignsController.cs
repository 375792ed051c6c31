namespace Quillmoot.Game.Ui;

/// <summary>The strip of input hints (select, back, change) at the edge of a screen.</summary>
public sealed class InfoSignsController(bool back, bool select, bool change) : ScreenComponent("Gui/Windows/InfoSigns", 50)
{
    /// <summary>Fills the hints that a strip holds: the active device's button picture and a caption each.</summary>
    public static void Label(SceneObject? strip)
    {
        var signs = InputButtonSignController.Instance;
        LabelSign(strip?.Child("InfoSignSelect"), signs.GetAdvanceButton(), Lang.Upper("select"));
        LabelSign(strip?.Child("InfoSignBack"), signs.GetBackButton(), Lang.Upper("back"));
        LabelSign(strip?.Child("InfoSignChange"), signs.GetHorizontalSelectorButton(), Lang.Transl("SELECT LEVEL"));
    }

    /// <summary>Builds the strip inside its owner's object, so that it comes and goes with it.</summary>
    public void InitInside(SceneObject? owner)
    {
        Init();
        SetParent(owner);
    }

    public void UpdatePlayAnimation() => Label(Root);

    public void SetSelectButtonText(string text) => SetText("InfoSignSelect/Title", text);

    public void SetChangeButtonText(string text) => SetText("InfoSignChange/Title", text);

    protected override void InitChilds()
    {
        Label(Root);
        Child("InfoSignSelect")?.SetActive(select);
        Child("InfoSignBack")?.SetActive(back);
        Child("InfoSignChange")?.SetActive(change);
    }

    // A hint strip takes no part in the escape stack.
    protected override void OnShow() { }

    protected override void OnHide() { }

    private static void LabelSign(SceneObject? sign, string clip, string caption)
    {
        sign?.Child("UObjSign")?.Get<Animator>()?.Play(clip);
        sign?.Child("Title")?.Get<TextMesh>()?.Text = caption;
    }
}
