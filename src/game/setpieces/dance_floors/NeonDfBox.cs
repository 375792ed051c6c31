/*
 * Keeps the floor's box sprites in a [row, column] grid and paints them by looking each light up
 * in a tint table. The constructor collects the sprites and clears the floor; after that
 * ShowPattern paints a whole frame, while Clear and TurnOff give the floor a single colour.
 * SwitchColors touches no sprite: it works on frames alone, and NeonDfAnim uses it to turn the
 * hues of a show.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The neon floor's 7 x 7 light boxes, and the colours they can show.</summary>
public sealed class NeonDfBox
{
    public const int FloorWidth = 7;
    public const int FloorHeigth = 7;

    /// <summary>The distance between two hues of <see cref="LightEn"/>.</summary>
    public const int Shift = 10;

    /// <summary>
    /// White, pink, green and blue take part in the turning. Blue25 (41) turned by 1 gives (41 - 10
    /// + 10) % 40 + 10 = 11, which is White25.
    /// </summary>
    public const int HueCount = 4;

    /// <summary>
    /// The alpha follows the shade: 64, 128 and 192 for 25, 50 and 75. Black has an entry for its
    /// full shade only.
    /// </summary>
    private static readonly Dictionary<LightEn, Color> Tints = new()
    {
        [LightEn.None] = Color.FromBytes(41, 74, 107, 255),
        [LightEn.White] = Color.FromBytes(238, 244, 248, 255),
        [LightEn.White25] = Color.FromBytes(255, 255, 255, 64),
        [LightEn.White50] = Color.FromBytes(255, 255, 255, 128),
        [LightEn.White75] = Color.FromBytes(255, 255, 255, 192),
        [LightEn.Pink] = Color.FromBytes(218, 137, 248, 255),
        [LightEn.Pink25] = Color.FromBytes(201, 128, 216, 64),
        [LightEn.Pink50] = Color.FromBytes(201, 128, 216, 128),
        [LightEn.Pink75] = Color.FromBytes(201, 128, 216, 192),
        [LightEn.Green] = Color.FromBytes(104, 249, 205, 255),
        [LightEn.Green25] = Color.FromBytes(88, 250, 198, 64),
        [LightEn.Green50] = Color.FromBytes(88, 250, 198, 128),
        [LightEn.Green75] = Color.FromBytes(88, 250, 198, 192),
        [LightEn.Blue] = Color.FromBytes(8, 217, 242, 255),
        [LightEn.Blue25] = Color.FromBytes(30, 167, 244, 64),
        [LightEn.Blue50] = Color.FromBytes(30, 167, 244, 128),
        [LightEn.Blue75] = Color.FromBytes(30, 167, 244, 192),
        [LightEn.Black] = Color.FromBytes(15, 15, 30, 255),
    };

    private readonly Sprite[,] _floor = new Sprite[FloorHeigth, FloorWidth];

    public NeonDfBox(SceneObject floor)
    {
        for (var row = 0; row < FloorHeigth; row++)
        {
            for (var column = 0; column < FloorWidth; column++)
                _floor[row, column] = floor.RequireChild($"Box{row}_{column}").Require<Sprite>();
        }

        Clear();
    }

    /// <summary>The tens are the hue and the units the shade.</summary>
    public enum LightEn
    {
        None = 0,
        /// <summary>
        /// Unnumbered shades count up from their hue, so White25 is 11 and White75 is 13;
        /// SwitchColor's arithmetic depends on this spacing.
        /// </summary>
        White = 10, White25, White50, White75,
        Pink = 20, Pink25, Pink50, Pink75,
        Green = 30, Green25, Green50, Green75,
        Blue = 40, Blue25, Blue50, Blue75,
        Black = 50, Black25, Black50, Black75,
    }

    /// <summary>Turns a light's hue along white, pink, green, blue and round again, keeping its shade.</summary>
    public static LightEn SwitchColor(LightEn light, int shift) =>
        light == LightEn.None ? light : (LightEn)(((int)light - Shift + shift * Shift) % (HueCount * Shift) + Shift);

    public static LightEn[,] SwitchColors(LightEn[,] frame, int shift)
    {
        // The result goes into a new array, so the frame passed in keeps its hues.
        var turned = new LightEn[FloorHeigth, FloorWidth];
        for (var row = 0; row < FloorHeigth; row++)
        {
            for (var column = 0; column < FloorWidth; column++)
                turned[row, column] = SwitchColor(frame[row, column], shift);
        }

        return turned;
    }

    public void Clear() => SetAllBoxColor(LightEn.None);

    public void TurnOff() => SetAllBoxColor(LightEn.Black);

    /// <summary>
    /// The frame must have at least 7 rows and 7 columns, or the indexing throws.
    /// </summary>
    public void ShowPattern(LightEn[,] frame)
    {
        for (var row = 0; row < FloorHeigth; row++)
        {
            for (var column = 0; column < FloorWidth; column++)
                SetBoxColor(row, column, frame[row, column]);
        }
    }

    private void SetAllBoxColor(LightEn light)
    {
        foreach (var box in _floor)
            box.Color = Tints[light];
    }

    private void SetBoxColor(int row, int column, LightEn light)
    {
        // A light without a tint, such as Black25, leaves the box in the colour it had.
        // SetAllBoxColor indexes the table directly, as its callers pass only None and Black.
        if (Tints.TryGetValue(light, out var tint))
            _floor[row, column].Color = tint;
    }
}
