/*
 * Pairs each item grade with a Color and with a "^C" code that holds the same colour as hex
 * digits. GetColorByItemGrade and GetFontByItemGrade both go through Look, so they agree on which
 * grade a name means. The two forms are written out separately, so a change to a grade's Color has
 * to be repeated in its code.
 */
namespace Quillmoot.Game.Core;

/// <summary>Colours for item grades and prices, also as the inline codes of a text mesh.</summary>
public static class Css
{
    public const string GradeFontPoor = "^CFFFFFFFF";
    public const string GradeFontUncomon = "^C25deffff";
    public const string GradeFontRare = "^Ce2b3ffff";
    public const string GradeFontArtefact = "^Cfe3434ff";
    public const string GradeFontLegend = "^Cfcff25ff";
    public const string WhiteText = "^CFFFFFFFF";
    public const string GoldText = "^CFFD200FF";
    public const string GreenText = "^C3BFF00FF";
    public const string GreeyText = "^C656565FF";

    public static readonly Color GradePoor = Color.White;
    public static readonly Color GradeUncomon = Color.FromBytes(37, 222, 255);
    public static readonly Color GradeRare = Color.FromBytes(226, 179, 255);
    public static readonly Color GradeArtefact = Color.FromBytes(254, 52, 52);
    public static readonly Color GradeLegend = Color.FromBytes(252, 255, 37);
    public static readonly Color NoLevel = Color.FromBytes(255, 38, 38);
    public static readonly Color YesLevel = Color.FromBytes(248, 255, 50);
    public static readonly Color Gold = Color.FromBytes(243, 206, 102);
    /// <summary>
    /// Static fields are set in the order they are written, so NoLevel has to stay above this line
    /// and NoDonate, or they would copy a default Color.
    /// </summary>
    public static readonly Color NoGold = NoLevel;
    public static readonly Color Donate = Color.FromBytes(69, 216, 135);
    public static readonly Color NoDonate = NoLevel;
    public static readonly Color GoldColor = Color.FromBytes(255, 210, 0);
    public static readonly Color WhiteColor = Color.White;

    public static Color GetColorByItemGrade(string grade) => Look(grade).Color;

    public static string GetFontByItemGrade(string grade) => Look(grade).Code;

    public static Color GetLevelColor(bool reached) => reached ? YesLevel : NoLevel;

    /// <summary>
    /// Case is ignored: "Rare" and "RARE" both give (226, 179, 255) with "^Ce2b3ffff". An unknown
    /// or empty grade counts as poor, while null throws.
    /// </summary>
    private static (Color Color, string Code) Look(string grade) => grade.ToLowerInvariant() switch
    {
        "uncommon" => (GradeUncomon, GradeFontUncomon),
        "rare" => (GradeRare, GradeFontRare),
        "artefact" => (GradeArtefact, GradeFontArtefact),
        "legend" => (GradeLegend, GradeFontLegend),
        _ => (GradePoor, GradeFontPoor),
    };
}
