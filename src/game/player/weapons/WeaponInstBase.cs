namespace Quillmoot.Game.Player;

/// <summary>Something that a strike leaves in the level, with a weapon and timers of its own.</summary>
public abstract class WeaponInstBase
{
    private const float HearingDistance = 100;

    /// <summary>None when its template is missing.</summary>
    public SceneObject? Clip { get; private set; }

    public Weapon WeaponDamage { get; private set; } = new(Weapon.WeaponTypeE.Fist);

    protected StepTimers Timers { get; } = new();
    protected Vector2 Position => Clip?.Position.XY() ?? default;

    protected bool IsPlayerInEarshot =>
        NpcController.GetPlayer() is { } player && Vector2.Distance(player.Clip.Position.XY(), Position) < HearingDistance;

    public void Create(WeaponInstDescriptior descriptor, Vector2 position)
    {
        Clip = GOManager.LoadFromResources($"Weapons/{descriptor.Path}", GameController.Instance.ObjectsContainer);
        if (Clip is null)
        {
            Log.Warning($"Clip is null: Weapons/{descriptor.Path}");
            return;
        }

        Clip.Position = new Vector3(position, 0);
        WeaponDamage = new Weapon(descriptor.DamageType);
        FrameCreator.AddFixed(Step);
        Arm(Clip);
    }

    /// <summary>Shares the list of the objects that are never hit.</summary>
    public void AddMaskToWeapon(List<int> maskList) => WeaponDamage.MaskId = maskList;

    public void Destruct()
    {
        FrameCreator.RemoveFixed(Step);
        Timers.Clear();
        Clip?.Destroy();
        Clip = null;
    }

    protected abstract void Arm(SceneObject clip);

    private void Step()
    {
        Timers.Process();
        GOManager.SetZ(Clip, GOManager.FixZIndex(Position.Y));
    }
}
