/*
 * Keeps two on-off switches in the settings as 1 or 0, both read through one helper.
 */
namespace Quillmoot.Game.Level;

/// <summary>The stored switches for recording the screen and the microphone. Both start on.</summary>
public static class ReplayStatusController
{
    private const string RecordingKey = "replayStatus";
    private const string MicrophoneKey = "microStatus";

    public static bool GetStatus() => Read(RecordingKey);

    public static bool GetStatusMicro() => Read(MicrophoneKey);

    public static void SaveStatus(bool on) => Settings.Set(RecordingKey, on ? 1 : 0);

    public static void SaveStatusMicro(bool on) => Settings.Set(MicrophoneKey, on ? 1 : 0);

    private static bool Read(string key)
    {
        // A first read also writes the default, so the key exists afterwards.
        if (!Settings.Has(key))
            Settings.Set(key, 1);
        // Any stored number but 1 reads as off.
        return Settings.GetInt(key, 1) == 1;
    }
}
