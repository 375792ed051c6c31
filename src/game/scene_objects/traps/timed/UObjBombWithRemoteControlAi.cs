namespace Quillmoot.Game.SceneObjects;

/// <summary>The bomb that the player puts down: it kills close by and stuns farther out, when its fuse ends or he sets it off.</summary>
public sealed class UObjBombWithRemoteControlAi : TrapBase
{
    private const int BlastRadius = 30;
    private const int StunRadius = 50;
    private const int KillPoints = 30;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.BombExplosion, BlastRadius);
        Award("bomb explosion", KillPoints);
        IsControlledRemotely = true;
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjExplosionTimerSign);
        Sounds.S_BOMB_BEEP.PlayAt(Owner, loop: true);
        AddTimer(StandartDelay, Use);
    }

    public override void Use()
    {
        base.Use();
        Explosion();
    }

    private void Explosion()
    {
        ShowOnly(Used);
        DeleteTimers();
        Sounds.S_BOMB_BEEP.Stop();
        StrikeAt(Owner.Position);
        TriggerController.Instance.ProcessTriggerListener(LevelEvent.Bomb);
        Arm(Weapon.WeaponTypeE.GroupStunning, StunRadius, Sounds.S_EMPTY);
        StrikeAt(Owner.Position);
        HideForcedUObjTypeAnimation();
    }
}
