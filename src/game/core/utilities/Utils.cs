/*
 * Converts between frames and seconds at 60 frames a second, decodes hex, and unboxes parsed JSON
 * values by their exact type.
 */
namespace Quillmoot.Game.Core;

/// <summary>Frames and seconds, hexadecimal, and typed reads of what <see cref="Json"/> has parsed.</summary>
public static class Utils
{
    private const float FramesPerSecond = 60;

    public static int TimeToFfps(float seconds) => (int)MathF.Floor(seconds * FramesPerSecond);

    public static float FfpsToTime(int frames) => frames / FramesPerSecond;

    public static byte[] StringToByteArray(string hex) => Convert.FromHexString(hex);

    /// <summary>
    /// Json boxes whole numbers as long, so the value is unboxed as long before narrowing; a direct
    /// cast to int would throw.
    /// </summary>
    public static int ToInt(object value) => (int)(long)value;

    public static double ToDouble(object value) => (double)value;

    public static string ToString(object value) => (string)value;

    public static bool ToBool(object value) => (bool)value;
}
