namespace Quillmoot.Game.Tests;

public sealed partial class TestGame
{
    private const float StabDistance = 8;

    public NpcBase Player => NpcController.GetPlayer() ?? throw new InvalidOperationException("There is no player.");

    /// <summary>Everyone but the player, in order of creation.</summary>
    public List<NpcBase> Crowd => [.. NpcController.All.Where(npc => npc != Player)];

    /// <summary>The first NPC made from the template of that name under "Npc/".</summary>
    public NpcBase Npc(string template) =>
        Crowd.First(npc => npc.Clip.Name.Replace(Template.CopySuffix, "").TrimEnd("0123456789".ToCharArray()) == template);

    /// <summary>Stage direction: sets someone down at a point of the level, y up.</summary>
    public static void Place(NpcBase npc, Vector2 point) => npc.Clip.Position = new Vector3(point, npc.Clip.Position.Z);

    /// <summary>Sets the player down at a point, lets him settle for half a second, and works whatever is in reach there.</summary>
    public void UseFrom(Vector2 point)
    {
        Place(Player, point);
        Run(30);
        Press(Key.Space);
    }

    /// <summary>Walks the player there with the movement keys, round whatever is in the way.</summary>
    public void WalkUpTo(SceneObject goal, float distance) => WalkUpTo(() => goal.Position.XY(), distance);

    /// <inheritdoc cref="WalkUpTo(SceneObject, float)"/>
    public void WalkTo(float x, float y) => WalkUpTo(() => new Vector2(x, y), distance: 3);

    /// <summary>Builds the level again with the same seed, and waits until the player is in control.</summary>
    public void Restart()
    {
        var before = Player;
        GameController.Instance.ReloadLevel(randomizeSeed: false);
        RunUntil(() => IsInLevel && Player != before);
    }

    /// <summary>Keeps the player at the victim's left side and presses the attack key until the victim is dead.</summary>
    public void Stab(NpcBase victim) => RunUntil(() =>
    {
        Place(Player, victim.Clip.Position.XY() - new Vector2(StabDistance, 0));
        if (!victim.Status.IsDead && Time.Frame % 10 == 0)
            Devices.Keys.Press(Key.E);
        return victim.Status.IsDead;
    });

    private void WalkUpTo(Func<Vector2> goal, float distance)
    {
        List<Vector2> path = [];
        RunUntil(() =>
        {
            var at = Player.Clip.Position.XY();
            var isThere = Vector2.Distance(at, goal()) <= distance;
            NavGrid.Active!.FindPath(at, goal(), exactEnd: true, path);
            var step = isThere ? Vector2.Zero : path.FirstOrDefault(point => Vector2.Distance(point, at) > 2, path[^1]) - at;
            var keys = Devices.Keys;
            (keys[Key.A], keys[Key.D], keys[Key.S], keys[Key.W]) = (step.X < -1, step.X > 1, step.Y < -1, step.Y > 1);
            return isThere;
        }, withinSeconds: 60, $"the player reaches {goal()}");
    }
}
