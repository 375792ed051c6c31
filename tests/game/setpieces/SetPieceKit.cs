namespace Quillmoot.Game.Tests;

/// <summary>Stage directions for the set-piece tests. Points have y up.</summary>
public static class SetPieceKit
{
    /// <summary>An open field with one guest in a far corner, so that no death wins the level.</summary>
    public static TestGame Field(NpcStatusData.PlayerTypeE character = NpcStatusData.PlayerTypeE.Common)
    {
        var game = TestGame.Start("OpenField", character: character);
        TestGame.Place(game.Player, new Vector2(20, 340));
        Stand(620, 345);
        return game;
    }

    public static UObjectBase Put(string template, float x, float y, bool flipped = false)
    {
        var made = UObjectsController.CreateUObj(x, y, template, dynamicContainer: true);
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

    /// <summary>Stands the player at a point and presses the use key, once the object offers itself.</summary>
    public static void UseFrom(this TestGame game, UObjectBase target, float x, float y)
    {
        TestGame.Place(game.Player, new Vector2(x, y));
        game.RunUntil(() => target.IsPlayerInRange, 1, $"{target.Owner.Name} is within reach");
        game.Press(Key.Space);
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
