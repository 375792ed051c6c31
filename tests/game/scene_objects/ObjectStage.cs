namespace Quillmoot.Game.Tests;

/// <summary>An open field on which a test sets up scene objects and motionless guests. Points count from its middle, y up.</summary>
public sealed class ObjectStage
{
    private static readonly Vector2 Middle = new(320, 180);
    private static readonly Vector2 Wings = new(280, -150);
    private static readonly string[] Parts = ["Normal", "Active", "InProgress", "Used"];

    private readonly NpcBase _survivor;

    public ObjectStage(NpcStatusData.PlayerTypeE character = NpcStatusData.PlayerTypeE.Common)
    {
        Game = TestGame.Start("TrapField", character: character);

        // Someone must outlive every trap, or the level is won.
        _survivor = Guest(-Wings);
        _survivor.Status.IsSpecial = true;
    }

    public TestGame Game { get; }
    public NpcBase Player => Game.Player;

    public static int TrapScore => GameController.Instance.ScoreTraps;

    public static UObjectBase Put(string template, Vector2 at = default, UObjectBase.ObjectAiTypeE? kind = null, bool flipped = false) =>
        ObjectKit.Put(template, Middle.X + at.X, Middle.Y + at.Y, flipped, kind);

    /// <summary>Puts the point by which weapons and use zones measure someone on a point of the stage.</summary>
    public static void Stand(NpcBase npc, Vector2 at) =>
        TestGame.Place(npc, Middle + at - (npc.GetReyCastPosition() - npc.Clip.Position).XY());

    /// <summary>The state parts that an object shows.</summary>
    public static string Looks(UObjectBase target) =>
        string.Join('+', Parts.Where(name => target.Owner.Child(name) is { ActiveSelf: true }));

    public static bool IsHidden(NpcBase npc) => !npc.Clip.RequireChild("Face").ActiveInHierarchy;

    /// <summary>A guest who has nothing to do and notices no bodies.</summary>
    public NpcBase Guest(Vector2 at, string look = "Uncle")
    {
        var guest = ObjectKit.Stand(Middle.X, Middle.Y, look);
        Stand(guest, at);
        return guest;
    }

    /// <summary>Stands the player there, waits for the object to be offered to him, and presses the key.</summary>
    public void Use(UObjectBase target, Vector2 from, Key key = Key.Space)
    {
        Stand(Player, from);
        Game.RunUntil(() => target.IsPlayerInRange && GameController.Instance.PlayerCanControll, withinSeconds: 2);
        Game.Run();
        Game.Press(key);
    }

    /// <summary>The player picks up a guest who is dead or stunned.</summary>
    public void Carry(NpcBase body)
    {
        TestGame.Place(Player, body.Clip.Position.XY());
        Game.RunUntil(() => NpcController.GetBodytoPick() == body);
        Game.Press(Key.R);
        Game.RunUntil(() => Player.Status.CarriedBody == body && GameController.Instance.PlayerCanControll);
    }

    /// <summary>Waits until the player's speech bubble has typed out the text.</summary>
    public void Hear(string text) => Game.RunUntil(
        () => Player.DialogController.Owner.GetInChildren<TextMesh>()?.Text == text.ToUpperInvariant(), 2, $"he says: {text}");

    /// <summary>How far an achievement has got, as the platform's service tells it.</summary>
    public double PercentOf(SteamStatsAndAchievements.EClientGameState achievement)
    {
        var (reporter, percent) = (EnterPointMainMenu.DeviceAchievementController, (double?)null);
        reporter.GetAchievementProgress(reporter.GetAchievementId(achievement), progress => percent = progress.Percent);
        Game.RunUntil(() => percent is not null);
        return percent ?? 0;
    }

    public void WalkAway() => Stand(Player, Wings);

    /// <summary>Takes away every object and guest, for the next case.</summary>
    public void Clear()
    {
        WalkAway();
        UObjectsController.DestroyAllUObject();
        DamageController.DestroyAllWeaponInst();

        // A loop left running would be heard in the next case.
        AudioController.Instance.StopAllEffectAudio();
        Game.Crowd.FindAll(npc => npc != _survivor).ForEach(NpcController.DestructNpc);
        Game.RunUntil(() => !Player.DialogController.IsDialogVisible);
        Game.Run();
    }

    /// <summary>Plays each case on a cleared stage, and reports all that fail.</summary>
    public void PlayAll<T>(IEnumerable<T> cases, Action<T> play) => Assert.All(cases, @case =>
    {
        Clear();
        play(@case);
    });
}
