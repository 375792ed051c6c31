namespace Quillmoot.Game.SetPieces;

/// <summary>A barrel of honey. Pushed over, it spills, and the smell brings a bear.</summary>
public sealed class UObjBarrelBearAi : UObjectBase
{
    private const int Delay = 100; // steps from the spill to the bear

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("push barrel");
        ShowOnly(Normal);
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Active);
        AnimatorOf("Active").OnCompleted = Spill;
    }

    private void Spill()
    {
        TargetController.NeedRescanAstar();
        Owner.RequireChild("Active/Emitter").SetActive(true);
        RunEffect("Active/Emitter", running: true);
        AddTimer(Delay, SpawnBear);
    }

    private void SpawnBear() => Owner.RequireChild("Active/Spawner").Require<SpawnerNpc>().ActivateSpawn();
}
