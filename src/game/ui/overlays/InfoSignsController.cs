namespace Quillmoot.Game.Ui;

/// <summary>The strip of input hints (select, back, change) at the edge of a screen.</summary>
public sealed class InfoSignsController(bool back, bool select, bool change) : ScreenComponent("Gui/Windows/InfoSigns", 50)
{
    /// <summary>Fills the hints that a strip holds: the active device's button picture and a caption each.</summary>
    public static void Label(SceneObject? strip)
    {
        LabelSign(strip?.Child("InfoSignSelect"), MenuInput.Advance, Lang.Upper("select"));
        LabelSign(strip?.Child("InfoSignBack"), MenuInput.Back, Lang.Upper("back"));
        LabelSign(strip?.Child("InfoSignChange"), MenuInput.HorizontalSelector, Lang.Transl("SELECT LEVEL"));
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

    private static void LabelSign(SceneObject? sign, MenuInput input, string caption)
    {
        InputSign.Show(sign?.Child("UObjSign"), input, sign?.Child("Title")?.Get<TextMesh>());
        sign?.Child("Title")?.Get<TextMesh>()?.Text = caption;
    }
}
