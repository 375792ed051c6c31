namespace Quillmoot.Game.SceneObjects;

/// <summary>What all traps share: a weapon with its award, and one look shown at a time.</summary>
public abstract class TrapBase : UObjectBase
{
    protected const string MarObjectText = "mar object";

    private static readonly string[] ExtraLooks = ["InProgress", "ActiveHighlight", "UsedHighlight", "ParticlesEmitter", "InstObj"];

    protected TrapBase() => SearchMask = LayerMasks.Sight;

    /// <summary>A mirrored trap also plays its kill, and lands its blow, on the other side.</summary>
    public override void FlipX()
    {
        base.FlipX();
        if (Face is null)
            return;
        MirrorPosition(TriggerPivot);
        foreach (var name in ExtraLooks)
            MirrorLook(Owner.Child(name));
    }

    /// <summary>Takes up a weapon; the radius and sound left out are the type's own.</summary>
    protected void Arm(Weapon.WeaponTypeE type, int? radius = null, SoundEntry? sound = null)
    {
        Weapon = new Weapon(type);
        Weapon.Radius = radius ?? Weapon.Radius;
        Weapon.SoundString = sound ?? Weapon.SoundString;
    }

    /// <summary>Pays for each kill of the weapon taken up last.</summary>
    protected void Award(string text = "", int points = TrapPoints) => SetScoreOnKill(points, text.Length > 0 ? Lang.Transl(text) : "");

    /// <summary>Offers the trap to the player under a status text and the target sign.</summary>
    protected void Offer(string statusText)
    {
        StatusBarText = statusText;
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
    }

    /// <summary>Shows one of the four state parts, or none, and hides the rest. "Active" and "Used" start their clips anew.</summary>
    protected void ShowOnly(SceneObject? look)
    {
        if (look is { ActiveSelf: false } && look != Normal)
            look.Get<Animator>()?.PlayFromFrame(0);
        Normal?.SetActive(look == Normal);
        HighLight?.SetActive(look == HighLight);
        Active?.SetActive(look == Active);
        Used?.SetActive(look == Used);
    }

    /// <summary>Starts scanning for the living. <paramref name="spring"/> is registered once, however often the trap is set.</summary>
    protected void WatchFor(Action scan, Action spring)
    {
        if (OnLiveNearbyList.Count == 0)
            OnLiveNearbyList.Add(spring);
        AddTimer(RefreshRateSearch, scan, oneShot: false);
    }

    /// <summary>The animator of a child that the template must have.</summary>
    protected Animator AnimatorOf(string path) => Owner.RequireChild(path).Require<Animator>();

    /// <summary>Starts or stops the emitter or particle system on a child, if there is one.</summary>
    protected void RunEffect(string path, bool running)
    {
        var effect = Owner.Child(path);
        if (running)
        {
            effect?.Get<DravixEmitter>()?.PlayEmitter();
            effect?.Get<ParticleSystem>()?.Play();
        }
        else
        {
            effect?.Get<DravixEmitter>()?.StopEmitter();
            effect?.Get<ParticleSystem>()?.Stop();
        }
    }

    /// <summary>Sends the guests within the radius fleeing from the crime.</summary>
    protected void ScareWitnesses(int radius) => LaunchNewBeheviourToNpcList(BehaviourController.TreeBehE.RunAwayFromCrimeBeh, radius);
}
