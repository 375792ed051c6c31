namespace Quillmoot.Game.SceneObjects;

/// <summary>A hiding place for the body that the player carries.</summary>
public sealed class UObjHideBodyAi : TrapBase
{
    private const int HidePoints = 30;
    private const int ReloadTime = 200; // steps
    private const int LowerBodyFrames = 66;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.HideBody);
        Award("hide body", HidePoints);
        StatusBarText = "Hide body";
    }

    public override void Use()
    {
        base.Use();
        if (Player is not { Status.CarriedBody: { } body } player)
        {
            Refuse("I need a body to hide");
            return;
        }

        if (!NpcStatusDataController.CompareToStatus(body, NpcStatusDataController.StatusE.CanBeHidden))
        {
            Refuse("This one isn't dead");
            return;
        }

        player.Ai.LieDownBodyAndHide(body, SetUsedState);
        // On the body itself: a strike at the place would pay only for a body brought from the right side.
        DamageController.AddDamageToNpc(body, Weapon);
        AddTimer(ReloadTime, Reset);
        FrameCreator.AddDelayedTask(LowerBodyFrames, "HideBody", body.Ai.HideBody);
    }

    private void SetUsedState() => ShowOnly(Used);
}
