namespace Quillmoot.Engine.Storage;

/// <summary>Stored settings. A change is on disk when the call returns; a value of another type reads as the default.</summary>
public static class Settings
{
    private static SettingsFile File => World.Current.Settings;

    public static bool Has(string key) => File[key] is not null;

    public static int GetInt(string key, int fallback = 0) => File[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => File[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => File[key] as string ?? fallback;

    public static void Set(string key, int value) => File[key] = value;

    public static void Set(string key, float value) => File[key] = float.IsFinite(value) ? value : 0f;

    public static void Set(string key, string value) => File[key] = value;

    public static void Delete(string key) => File[key] = null;
}
