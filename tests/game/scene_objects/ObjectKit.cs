namespace Quillmoot.Game.Tests;

/// <summary>Stage directions for tests of scene objects, on any level. Points have y up.</summary>
public static class ObjectKit
{
    public static UObjectBase Put(string template, float x, float y, bool flipped = false, UObjectBase.ObjectAiTypeE? kind = null)
    {
        var made = UObjectsController.CreateUObj(x, y, template, kind, dynamicContainer: true);
        Assert.NotNull(made);
        made.SpawnerData = new UObjectSpawnerData { IsFlipped = flipped };
        if (flipped)
            made.FlipX();
        return made;
    }

    /// <summary>A guest who stays where he is put, and notices no bodies.</summary>
    public static NpcBase Stand(float x, float y, string who = "Jock")
    {
        var guest = Cast.Add(x, y, who, "Motionless");
        guest.Status.CanSearchBodies = false;
        return guest;
    }

    /// <summary>A listener that is complete once the telephone has been used so often.</summary>
    public static TriggerListener AfterCalls(int calls)
    {
        TriggerController.Instance.CreateTriggerListener("", "use_phone", "", calls, TriggerActions.TrigerActionType.RunKonga, 0);
        return TriggerController.Instance.TriggerListenerList[^1];
    }

    public static bool IsHeard(SoundEntry sound) =>
        Scene.FindComponents<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Path == sound.Path);

    public static bool Shows(this UObjectBase target, string part) => target.Owner.RequireChild(part).ActiveInHierarchy;
}
