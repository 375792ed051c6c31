namespace Quillmoot.Game.Level;

/// <summary>The steps of recording the screen. No recorder is attached, so each only logs itself.</summary>
public static class ReplayKitController
{
    public static void Init() => Log.Info("Init");

    public static void StartRecording() => Log.Info("StartRecording");

    public static void StopRecord() => Log.Info("StopRecording");

    public static void ShareDialog() => Log.Info("ShareRecording");

    public static void HandleActionRecordDiscard() => Log.Info("Record Discarded");

    public static void DiscardRecording() => Log.Info("Discard Recording");

    public static void Destruct() => Log.Info("Destruct Recording");
}
