namespace Quillmoot.Game.SceneObjects;

/// <summary>A television that warms up, shorts, and throws sparks at those in front of it.</summary>
public sealed class UObjTVAi : LingeringTrap
{
    private const int WeaponRadius = 15;
    private const int Delay = 1000; // steps of sparks
    private const string Sparks = "Normal/ElectricityEm";

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage, WeaponRadius);
        Award("tv explosion");
        Offer("activate");
        AnimatorOf("Active/Screen").OnEvent = _ => ShortOut();
    }

    protected override void Activate()
    {
        SparePlayer();
        Active?.SetActive(true);
    }

    private void ShortOut()
    {
        RunEffect(Sparks, running: true);
        Linger(Strike, everySteps: 2, Delay, OnComplete);
    }

    private void OnComplete()
    {
        Active?.SetActive(false);
        RunEffect(Sparks, running: false);
    }
}
