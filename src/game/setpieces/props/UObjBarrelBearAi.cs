namespace Quillmoot.Game.SetPieces;

/// <summary>A barrel of honey. Pushed over, it spills, and the smell brings a bear.</summary>
public sealed class UObjBarrelBearAi : UObjectBase
{
    private const int BearDelaySteps = 100;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
        StatusBarText = "push barrel";
        Normal?.SetActive(true);
    }

    public override void Use()
    {
        base.Use();
        Normal?.SetActive(false);
        Active?.SetActive(true);
        Active?.Require<Animator>().OnCompleted = Spill;
    }

    private void Spill()
    {
        TargetController.NeedRescanAstar();
        Owner.RequireChild("Active/Emitter").SetActive(true);
        AddTimer(BearDelaySteps, () => Owner.RequireChild("Active/Spawner").Require<SpawnerNpc>().ActivateSpawn());
    }
}
