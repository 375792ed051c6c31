namespace Quillmoot.Game.Npc;

public static partial class NpcController
{
    private const float EarshotDistance = 100;
    private const int BubbleSteps = 60;

    private static long _lastSpeechFrame;

    /// <summary>Shows a line over a character. Small talk (<paramref name="isFlood"/>) is only shown near the player.</summary>
    public static void PlayCharDialog(NpcBase? npc, string text, bool isFlood = false, int filterDelay = 0)
    {
        if (npc is not null && TakeTheFloor(npc, isFlood, filterDelay))
            npc.DialogController.ShowDialogTextAndRemoveOnTimer(text, BubbleSteps);
    }

    public static void PlaySoundDialog(NpcBase? npc, IReadOnlyList<string> sounds, bool isFlood, int filterDelay, bool loop)
    {
        if (npc is null || !TakeTheFloor(npc, isFlood, filterDelay) || sounds.Count == 0)
            return;

        if (Sounds.Find(sounds[Rng.Range(0, sounds.Count)]) is { } sound)
            sound.PlayAt(npc.Clip, loop: loop);
    }

    // One stamp for the whole level, so that a crowd speaks one line at a time.
    private static bool TakeTheFloor(NpcBase npc, bool isFlood, int filterDelay)
    {
        if (isFlood && _player is not null && Vector3.Distance(npc.GetReyCastPosition(), _player.GetReyCastPosition()) > EarshotDistance)
            return false;
        if (Time.Frame - _lastSpeechFrame < filterDelay)
            return false;

        _lastSpeechFrame = Time.Frame;
        return true;
    }
}
