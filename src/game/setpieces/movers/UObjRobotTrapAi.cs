namespace Quillmoot.Game.SetPieces;

/// <summary>A service robot that shorts out, shocks whoever is near and rolls down the screen.</summary>
public sealed class UObjRobotTrapAi : MoverBase
{
    private const int WeaponRadius = 15;
    private const int DelayDrivingSteps = 100;
    private const int RefreshDamageSteps = 5;
    private const float DriveLength = 500;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("use");
        Weapon = new Weapon(Weapon.WeaponTypeE.InflictDamage) { Radius = WeaponRadius };
        SetScoreOnKill(TrapPoints, "");
        Normal?.SetActive(true);
    }

    public override void Use()
    {
        base.Use();
        Active?.SetActive(true);
        Normal?.SetActive(false);
        SparePlayer();
        AddTimer(DelayDrivingSteps, Driving);
        AddTimer(RefreshDamageSteps, Strike, oneShot: false);
        Sounds.S_ELECTRICITY.PlayAt(Owner, loop: true);
    }

    private void Driving() => Drive(new Vector2(0, -DriveLength), seconds: 5, Ease.InCubic).OnUpdate(FollowDepth).OnComplete(() =>
    {
        Sounds.S_ELECTRICITY.Stop();
        DeleteTimers();
        Active?.SetActive(false);
    });
}
