namespace Quillmoot.Game.Tests;

/// <summary>An open field on which a test sets up scene objects and motionless guests. Points count from its middle, y up.</summary>
public sealed class ObjectStage
{
    private static readonly Vector2 Middle = new(320, 180);
    private static readonly Vector2 Wings = new(280, -150);

    private readonly List<NpcBase> _guests = [];

    public ObjectStage()
    {
        Game = TestGame.Start("TrapField");

        // Someone must outlive every trap, or the level is won.
        Guest(-Wings);
        _guests.Clear();
    }

    public TestGame Game { get; }
    public NpcBase Player => Game.Player;

    public static int TrapScore => GameController.Instance.ScoreTraps;

    public static UObjectBase Put(string template, Vector2 at = default, UObjectBase.ObjectAiTypeE? kind = null) =>
        UObjectsController.CreateUObj(Middle.X + at.X, Middle.Y + at.Y, template, kind, dynamicContainer: true)
        ?? throw new InvalidOperationException($"There is no Objects/{template}.");

    /// <summary>Puts the point by which weapons and use zones measure someone on a point of the stage.</summary>
    public static void Stand(NpcBase npc, Vector2 at) => TestGame.Place(npc, Middle + at - (npc.GetReyCastPosition() - npc.Clip.Position).XY());

    /// <summary>The state parts that an object shows.</summary>
    public static string Looks(UObjectBase target) =>
        string.Join('+', new[] { "Normal", "Active", "InProgress", "Used" }.Where(name => target.Owner.Child(name) is { ActiveSelf: true }));

    public static bool IsHidden(NpcBase npc) => !npc.Clip.RequireChild("Face").ActiveInHierarchy;

    /// <summary>A guest who has nothing to do and notices no bodies.</summary>
    public NpcBase Guest(Vector2 at, string look = "Uncle")
    {
        var idle = Resources.Load<TreeAsset>("BehaviorScripts/Motionless");
        var guest = NpcController.CreateNpc(Middle, Resources.Load<Template>($"Npc/{look}")!, NpcAiController.NpcAiTypeE.Normal, idle, idle);
        guest.Status.CanSearchBodies = false;
        Stand(guest, at);
        _guests.Add(guest);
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
        () => Player.DialogController.Owner.GetInChildren<TextMesh>()?.Text == text.ToUpperInvariant(), withinSeconds: 2, $"he says: {text}");

    public void WalkAway() => Stand(Player, Wings);

    /// <summary>Takes away every object and guest, for the next case.</summary>
    public void Clear()
    {
        WalkAway();
        UObjectsController.DestroyAllUObject();
        DamageController.DestroyAllWeaponInst();
        _guests.ForEach(NpcController.DestructNpc);
        _guests.Clear();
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
