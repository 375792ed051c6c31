namespace Quillmoot.Game.Tests;

public sealed partial class TestGame
{
    private const float StabDistance = 8;

    public NpcBase Player => NpcController.GetPlayer() ?? throw new InvalidOperationException("There is no player.");

    /// <summary>Everyone but the player, in order of creation.</summary>
    public List<NpcBase> Crowd => [.. NpcController.All.Where(npc => npc != Player)];

    /// <summary>The first NPC made from the template of that name under "Npc/".</summary>
    public NpcBase Npc(string template) => Crowd.First(npc => npc.Clip.Name.Replace(Template.CopySuffix, "").TrimEnd("0123456789".ToCharArray()) == template);

    /// <summary>Stage direction: sets someone down at a point of the level, y up.</summary>
    public static void Place(NpcBase npc, Vector2 point) => npc.Clip.Position = new Vector3(point, npc.Clip.Position.Z);

    /// <summary>Keeps the player at the victim's left side and presses the attack key until the victim is dead.</summary>
    public void Stab(NpcBase victim) => RunUntil(() =>
    {
        Place(Player, victim.Clip.Position.XY() - new Vector2(StabDistance, 0));
        if (!victim.Status.IsDead && Time.Frame % 10 == 0)
            Devices.Keys.Press(Key.E);
        return victim.Status.IsDead;
    });
}
