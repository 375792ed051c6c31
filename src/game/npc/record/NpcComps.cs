/*
 * Looks up the parts of a character's scene object once and attaches the effect objects made from
 * NpcCompsFarm's templates. Parts fetched with a Require call are mandatory; the others may be
 * null, and callers have to allow for that. Most effects hang from SignAncor, itself a child of
 * the face, so their offsets count from over the head. The two saw emitters stay null until
 * InitSaw is called.
 */
namespace Quillmoot.Game.Npc;

/// <summary>The parts of a character's scene object, and the effect objects hung on it.</summary>
public sealed class NpcComps
{
    private const float WinStarDepth = -15;
    /// <summary>
    /// A smaller Z is nearer the viewer, so this tiny negative step is enough to be drawn over the
    /// face.
    /// </summary>
    private const float JustInFront = -0.001f;

    /// <summary>The sign anchor floats over the head; the feet are this far below it.</summary>
    private const float FeetY = -32;

    public NpcComps(SceneObject clip)
    {
        var face = clip.RequireChild("Face");
        Clip = clip;
        SeekerScript = clip.Require<PathSeeker>();
        FollowerScript = clip.Require<PathFollower>();
        CharController = clip.Get<CharacterMover>();
        BoxColliders = clip.Get<BoxCollider>();
        Face = face.Require<Sprite>();
        AnimatorComp = face.Require<Animator>();
        // Has to be set before the effects below, which hang from it, and before
        // DepthInFrontOfFace, which reads its Z.
        SignAncor = face.RequireChild("SignAncor");
        Highlight = face.Child("HighLight");
        WinStar = face.Child("WinStar");
        // With no star the right-hand side is not evaluated either, so reading WinStar there
        // cannot fail.
        WinStar?.Position = WinStar.Position with { Z = WinStarDepth };

        var farm = NpcCompsFarm.Instance;
        // Taken from the face's offset: a face at (0, 0) gives (-2, -12), with the depth replaced
        // by -0.001.
        var burstPosition = (face.LocalPosition - new Vector3(2, 12, 0)) with { Z = JustInFront };
        BloodSpillEm = Attach(farm.BloodSpillEm, face, new Vector3(-6.5f, 13, -0.1f), active: true)?.Get<ParticleSystem>();
        BloodSmashEm = Attach(farm.BloodSmashEm, SignAncor, burstPosition, active: true)?.Get<ParticleSystem>();
        BloodSpotEm = Attach(farm.BloodSpotEm, SignAncor, new Vector3(5, FeetY, 4), active: true)?.Get<ParticleSystem>();
        NpcSpot = Attach(farm.NpcSpot, SignAncor, new Vector3(0, FeetY, DepthInFrontOfFace), active: false)?.Get<Sprite>();
        // Red until SetPlayer recolours it; the spot starts hidden and appears through
        // ShowNpcSpot.
        NpcSpot?.Color = new Color(1, 0, 0, 1);
        RayToDeadBody = Attach(farm.RayToDeadBody, SignAncor, new Vector3(0, -5, 0.001f), active: false)?.Get<TiledSprite>();
        SwimmingPoolWater = Attach(farm.SwimmingPoolWater, SignAncor, new Vector3(0, -17, 2.9999f), active: false);
    }

    public SceneObject Clip { get; }
    public PathSeeker SeekerScript { get; }
    public PathFollower FollowerScript { get; }
    public CharacterMover? CharController { get; }
    public BoxCollider? BoxColliders { get; }
    public Sprite Face { get; }
    public Animator AnimatorComp { get; }
    public SceneObject SignAncor { get; }
    public SceneObject? WinStar { get; }
    public SceneObject? Highlight { get; }
    public SceneObject? SwimmingPoolWater { get; }
    public Sprite? NpcSpot { get; }
    public TiledSprite? RayToDeadBody { get; }
    public ParticleSystem? BloodSpillEm { get; }
    public ParticleSystem? BloodSmashEm { get; }
    public ParticleSystem? BloodSpotEm { get; }
    public ParticleSystem? SawSmokeEm { get; private set; }
    public ParticleSystem? SawFlaresEm { get; private set; }
    public SpriteSheet? SpecialAnimation { get; set; }

    /// <summary>
    /// Cancels the anchor's own depth for parts hung on it. With the anchor at Z -2 this gives
    /// 1.999, and the two add up to -0.001, just in front of the face.
    /// </summary>
    private float DepthInFrontOfFace => JustInFront - SignAncor.LocalPosition.Z;

    public void InitSaw()
    {
        var farm = NpcCompsFarm.Instance;
        SawSmokeEm = Attach(farm.SawSmokeEm, SignAncor, new Vector3(0, -13, DepthInFrontOfFace), active: true)?.Get<ParticleSystem>();
        // X matches the unflipped side in FlipChainSawEmmiters, which moves the sparks when the
        // character turns.
        SawFlaresEm = Attach(farm.SawFlaresEm, SignAncor, new Vector3(-20, FeetY, 0), active: true)?.Get<ParticleSystem>();
    }

    private static SceneObject? Attach(Template? template, SceneObject parent, Vector3 localPosition, bool active)
    {
        // A missing template yields null, which passes through the callers' conditional calls and
        // leaves the property null.
        var part = template?.Instantiate(parent);
        part?.SetActive(active);
        part?.LocalPosition = localPosition;
        return part;
    }
}
