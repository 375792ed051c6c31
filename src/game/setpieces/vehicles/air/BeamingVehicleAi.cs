namespace Quillmoot.Game.SetPieces;

/// <summary>A floating vehicle that sets its crew down in a beam, which shines as long as one of them stands in it.</summary>
public abstract class BeamingVehicleAi : FloatingVehicleAi
{
    private const int BeamCheckSteps = 20;
    private const float BeamRadius = 10;

    private Animator Ray => field ??= Owner.RequireChild("Ray").Require<Animator>();

    protected override void Hover()
    {
        Ray.Owner.SetActive(true);
        Ray.Play();
        AddTimer(BeamCheckSteps, CheckDistance);
        base.Hover();
    }

    protected override void Depart()
    {
        RemoveFromTimer(CheckDistance);
        base.Depart();
    }

    private void CheckDistance()
    {
        if (!Ray.Playing && MinDistanceToNpc() < BeamRadius)
            Ray.Play();
    }

    private float MinDistanceToNpc()
    {
        var foot = Owner.RequireChild("SpawnerContainer").Position.XY();
        var least = float.MaxValue;
        foreach (var npc in NpcSpawnedNpcList)
        {
            if (npc.Clip.IsAlive())
                least = MathF.Min(least, Vector2.Distance(npc.GetReyCastPosition().XY(), foot));
        }

        return least;
    }
}
