namespace Quillmoot.Game.SetPieces;

/// <summary>An open window: a shortcut that only the player takes.</summary>
public sealed class UObjActiveWindowAi : PassageBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        AnimationHighLight = HighLight?.Get<Animator>();
        AnimationNormal = Normal?.Get<Animator>();
        SyncAnimHighLight = false;
        StatusBarText = "squeeze";
    }

    public override void Use()
    {
        if (!CanUse || Player is not { } player)
            return;

        Cross(player, Rest);
        Sounds.S_RUSTLE_FABRIC.PlayAt(Owner);
        SpawnHandymanEvent();
    }

    private void Rest()
    {
        CanUse = false;
        AddTimer(ReloadSteps, () => CanUse = true);
    }
}
