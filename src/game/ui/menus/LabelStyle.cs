namespace Quillmoot.Game.Ui;

/// <summary>The colours of a button's label and its shadow, at rest and highlighted.</summary>
public sealed record LabelStyle(Color Label, Color Shadow, Color ActiveLabel, Color ActiveShadow)
{
    public static readonly LabelStyle Desktop = RedWhenActive(Gui.GuiTextGreen, Gui.GuiTextBlue);
    public static readonly LabelStyle Locked = RedWhenActive(Gui.GuiTextNA, Gui.GuiTextNABG);
    public static readonly LabelStyle Touch = Steady(Gui.GuiTextUltraGreen, Gui.GuiTextBlue);
    public static readonly LabelStyle PopUp = Steady(Color.White, Gui.GuiPupUpUltramarineShadow);

    /// <summary>The same colours whether highlighted or not.</summary>
    public static LabelStyle Steady(Color label, Color shadow) => new(label, shadow, label, shadow);

    private static LabelStyle RedWhenActive(Color label, Color shadow) => new(label, shadow, Gui.GuiTextRed, Gui.GuiTextUltramarine);
}
