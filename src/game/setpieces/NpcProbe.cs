namespace Quillmoot.Game.SetPieces;

/// <summary>Finds the NPCs around a point, step after step, without allocating.</summary>
public sealed class NpcProbe
{
    private readonly List<Collider> _colliders = [];
    private readonly List<NpcBase> _npcs = [];

    public static bool IsLivingZombie(NpcBase npc) => !npc.Status.IsDead && npc.Clip.Name.Contains("Zombie");

    /// <summary>The NPCs whose bodies touch the circle, each once. The next call reuses the list.</summary>
    public List<NpcBase> Around(Vector2 center, float radius)
    {
        _npcs.Clear();
        Physics.OverlapCircle(center, radius, LayerMasks.Bodies, _colliders);
        foreach (var collider in _colliders)
        {
            if (NpcController.GetNpcFromObject(collider.Owner) is { } npc && !_npcs.Contains(npc))
                _npcs.Add(npc);
        }

        return _npcs;
    }

    /// <summary>Whether enough zombies press around a point to break what stands there.</summary>
    public bool IsMobbedByZombies(Vector2 center)
    {
        const float MobRadius = 50;
        const int MobSize = 3;

        var zombies = 0;
        foreach (var npc in Around(center, MobRadius))
        {
            if (IsLivingZombie(npc))
                zombies++;
        }

        return zombies >= MobSize;
    }
}
