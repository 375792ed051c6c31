/*
 * Holds fixed colours as properties that build their value from bytes, 0 to 255 a channel, on each
 * read.
 */
namespace Quillmoot.Game.Ui;

// The colours of menu labels and their shadows.
public static partial class Gui
{
    public static Color GuiTextRed => Color.FromBytes(205, 0, 2);
    public static Color GuiTextUltramarine => Color.FromBytes(50, 4, 120);
    public static Color GuiTextUltraGreen => Color.FromBytes(0, 206, 126);
    public static Color GuiTextGreen => Color.FromBytes(21, 133, 9);
    public static Color GuiTextBlue => Color.FromBytes(6, 58, 123);
    public static Color GuiTextDarkBlue => Color.FromBytes(56, 55, 163);
    public static Color GuiTextNA => Color.FromBytes(62, 57, 76);
    public static Color GuiTextNABG => Color.FromBytes(14, 22, 32);
    public static Color GuiPupUpBlueShadow => Color.FromBytes(1, 109, 172);
    public static Color GuiPupUpRedShadow => Color.FromBytes(193, 0, 2);
    public static Color GuiPupUpYellowShadow => Color.FromBytes(158, 126, 18);
    /// <summary>
    /// The fourth byte is the opacity: 125 of 255 is about 0.49, so this shadow lets the background
    /// through. Colours given with three bytes name no opacity of their own.
    /// </summary>
    public static Color GuiPupUpUltramarineShadow => Color.FromBytes(96, 0, 255, 125);
    public static Color GuiGamePauseTitleShadow => Color.FromBytes(22, 28, 25);
    /// <summary>
    /// 179 of 255 makes this shadow about 0.7 opaque.
    /// </summary>
    public static Color GuiGamePauseMenuActiveShadow => Color.FromBytes(18, 9, 0, 179);
    public static Color GuiGamePauseMenu => Color.FromBytes(204, 196, 107);
    /// <summary>
    /// 115 of 255 makes this shadow about 0.45 opaque.
    /// </summary>
    public static Color GuiGamePauseMenuShadow => Color.FromBytes(255, 0, 0, 115);
}
