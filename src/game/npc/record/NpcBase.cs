namespace Quillmoot.Game.Npc;

/// <summary>One character of the running level: a guest, a cop, an animal or the player.</summary>
public sealed partial class NpcBase
{
    private const int BodyScanPeriodSteps = 46;
    private const int MaxLogLines = 100;
    private const float WalkVariationPerStep = 0.05f;

    // Just over the head, where it reads as said by its speaker. It is drawn after every sign over a head, so a phone or the
    // handcuffs there never stand in front of the words.
    private static readonly Vector3 BubblePosition = new(0, 45, -4.5f);
    private static readonly Color PlayerSpotColor = Color.FromBytes(144, 144, 144, 125);
    private static readonly float[] WalkVariations = [-3, -2, -1, 0, 1, 2, 3];
    private static readonly int[] WalkVariationChances = [20, 30, 45, 50, 45, 30, 20];

    private readonly ObjectLogger _logger;
    private readonly SignController _signs;
    private readonly PlayerPointsController _points = new();
    private readonly float _faceRotation;
    private readonly Vector3 _defaultSignPosition;
    private readonly Vector2 _defaultControllerCenter;
    private Vector3 _rayCastShift;
    private int _stepsSinceBodyScan;

    /// <summary>Instantiates the template and wires the record; <see cref="NpcController.CreateNpc"/> places, types and starts it.</summary>
    public NpcBase(Template template, NpcAiController.NpcAiTypeE type)
    {
        var clip = template.Instantiate();
        NameCache = clip.Name;
        Status = new NpcStatusData(this) { Gender = NpcStatusData.DefineGender(clip.Name) };
        Comps = new NpcComps(clip);
        Inventory = new NpcInventory(this);
        Ai = NpcAiController.AddAi(clip, type);
        _logger = clip.Add<ObjectLogger>();
        _signs = new SignController(this);
        _faceRotation = Face.Owner.Rotation;
        _defaultSignPosition = Comps.SignAncor.LocalPosition;
        _defaultControllerCenter = Comps.CharController?.Center ?? Vector2.Zero;
        DialogController = CreateBubble(Face.Owner);
        AlternativeAnimation = clip.Get<AlternativeAnimation>() ?? clip.Add<AlternativeAnimation>();
        AlternativeAnimation.Init(this);
        Follower.Init(this);
        Follower.Speed = Params.GetNormalSpeed();
        NpcController.AddNpcToAlive(this);
        FrameCreator.AddLateUpdate(UpdateFaceAngle);
        AddLog("Inited");
    }

    public NpcBaseAi Ai { get; }
    public NpcStatusData Status { get; }
    public NpcParamsData Params { get; } = new();
    public NpcComps Comps { get; }
    public NpcInventory Inventory { get; }
    public DialogController DialogController { get; }
    public AlternativeAnimation AlternativeAnimation { get; }
    public Weapon CurrWeapon { get; set; } = new(Weapon.WeaponTypeE.Fist);
    public List<StatusEffectData> StatusEffectsList { get; } = [];

    /// <summary>The character's scene object. It stays readable after <see cref="Destruct"/>; ask <see cref="IsDestructed"/>.</summary>
    public SceneObject Clip => Comps.Clip;
    public Sprite Face => Comps.Face;
    public Animator Animator => Comps.AnimatorComp;
    public PathFollower Follower => Comps.FollowerScript;
    public int InstId => Clip.Id;
    public string NameCache { get; }
    public bool IsDestructed { get; private set; }

    /// <summary>The spawner that made the character, which is also where a visitor leaves the level.</summary>
    public SceneObject? SpawnedSource { get; set; }

    /// <summary>False while the character rides on a carrier and takes its depth from there.</summary>
    public bool UpdateZcoords { get; set; } = true;

    /// <summary>The object turns to where it walks; with a fixed angle its picture stays upright.</summary>
    public bool IsFixedAngle { get; set; } = true;

    public IReadOnlyList<int> TrackIdList { get; set; } = [];
    public WorkshopEditItemData.OnCompleteTracksE OnCompleteTracks { get; set; } = WorkshopEditItemData.OnCompleteTracksE.Default;
    public int CurrTrack { get; set; }
    public int CurrNodeInTrack { get; set; }

    public TargetMono? CurrentTarget { get; private set; }
    public TargetMono? PrevTarget { get; set; }

    /// <summary>The object being walked to or chased.</summary>
    public SceneObject? DynamicTarget { get; private set; }

    public void SetPlayer()
    {
        Status.IsPlayer = true;
        Comps.NpcSpot?.Color = PlayerSpotColor;
        ShowNpcSpot();
        _points.Init(Scene.Find("AssetRoot/Level"));
    }

    public bool ClipNameStartsWith(string? namePart) =>
        string.IsNullOrEmpty(namePart) || Clip.Name.StartsWith(namePart, StringComparison.Ordinal);

    public void SetPathTarget(TargetMono? node)
    {
        AddLog("SetPathTarget: ", node?.Owner.Name);
        PrevTarget = CurrentTarget;
        CurrentTarget = node;
    }

    public void OccupyCurrentTarget()
    {
        if (CurrentTarget?.CurrentNpc == this)
            CurrentTarget.Occupied = true;
    }

    public bool NewTargetEgualPrevious() => CurrentTarget == PrevTarget;

    /// <summary>A missing object leaves the old target in place.</summary>
    public void SetDynamicTarget(SceneObject? target)
    {
        if (!target.IsAlive())
            return;
        AddLog("SetPathTarget: ", target.Name);
        DynamicTarget = target;
    }

    public void GoToDynamicTarget(Action? onPathComplete, bool chaseTarget)
    {
        if (!DynamicTarget.IsAlive())
            return;

        AddLog("GoToDynamicTarget");
        Follower.ReleasePathData();
        Follower.SetTarget(DynamicTarget, chaseTarget);
        Follower.SearchPath(DynamicTarget);
        Follower.OnPathCompleteAction = onPathComplete;
    }

    /// <summary>Walking and running vary a little at every call, so that a crowd does not march in step.</summary>
    public void SetCurrSpeed(NpcParamsData.SpeedE speedType, float modifier)
    {
        var speed = Params.GetSpeedByTid(speedType) * modifier;
        if (speedType is NpcParamsData.SpeedE.Walk or NpcParamsData.SpeedE.Run)
            speed += WalkVariationPerStep * MathHelper.BiasedRandom(WalkVariations, WalkVariationChances);

        Follower.Speed = speed;
        Follower.CurrSpeedType = speedType;
        if (IsPlaying(AnimationTypeE.Walk))
            Animator.Fps = speed * WalkFpsPerSpeed;
    }

    /// <summary>The point from and to which sight is tested, and whose room is the character's room.</summary>
    public Vector3 GetReyCastPosition() => Clip.Position + new Vector3(Comps.CharController?.Center ?? Vector2.Zero, 0) + _rayCastShift;

    public AreaManager.Areas GetArea() => AreaManager.GetObjectArea(GetReyCastPosition());

    public void ShiftRayCastCenter(Vector3 shift) => _rayCastShift = shift;

    public void ShiftSignPosition(Vector3 shift) => Comps.SignAncor.LocalPosition += shift;

    public void ResetSignPosition() => Comps.SignAncor.LocalPosition = _defaultSignPosition;

    public void ResetControllerToZeroPos()
    {
        if (Comps.CharController is not { } controller)
            return;

        controller.Center = Vector2.Zero;
        _rayCastShift = Vector3.Zero;
    }

    public void ResetControllerToDefaultPos() => Comps.CharController?.Center = _defaultControllerCenter;

    /// <summary>Clears what belonged to the tree that is being left.</summary>
    public void ResetToDefaultStatusParams()
    {
        _rayCastShift = Vector3.Zero;
        Status.IsAlerted = false;
        Status.IsCallingCops = false;
        Status.IsDrunkSleep = false;
        Status.IsStuned = false;
        Status.InLove = false;
        Status.CanReactToDance = true;
    }

    public void ShowPoints(int points, string text)
    {
        if (!Status.IsDead && !Status.IsArrested)
            _points.AddPointsToLine(points, text, PlayerPoints.PointsTypeE.regular);
    }

    public void ShowComboPoints(int points, string text) => _points.AddPointsToLine(points, text, PlayerPoints.PointsTypeE.combo);

    /// <summary>The detail is passed apart so that no line is built while NPC logging is off.</summary>
    public void AddLog(string text, string? detail = null)
    {
        if (!EnterPointMainMenu.LogNpc)
            return;

        if (_logger.GetLogCount() > MaxLogLines)
        {
            _logger.ClearLog();
            _logger.AddLog("Cleared Log");
        }

        _logger.AddLog(text + detail);
    }

    /// <summary>The fixed step: depth, facing, signs and status effects.</summary>
    public void UpdateClipObject()
    {
        if (!Clip.IsAlive())
        {
            Log.Warning("Somehthing wrong with this guy: " + NameCache);
            return;
        }

        if (UpdateZcoords && !Status.IsStatic)
            Clip.Position = Clip.Position with { Z = GOManager.FixZIndex(Clip) };

        // The controls flip the player directly. Turning his object along keeps him facing the same way when control is taken.
        if (Status.IsPlayer && GameController.Instance.PlayerCanControll)
            Clip.Rotation = Status.IsFlipped ? 180 : 0;
        else
            Flipped((Clip.Rotation % 360 + 360) % 360 is > 90 and < 270);

        _signs.DrawSigns();
        StatusEffectController.ProcessNpcEffect(this);
    }

    public void SearchBodyIterated()
    {
        if (++_stepsSinceBodyScan < BodyScanPeriodSteps)
            return;

        _stepsSinceBodyScan = 0;
        Ai.SearchBody();
    }

    private void UpdateFaceAngle()
    {
        if (!Clip.IsAlive())
        {
            Log.Warning("Npc crashes: " + NameCache);
            return;
        }

        if (Ai.BehaviourTree.Tree is null)
            Ai.LaunchDefaultBeh();

        if (Status.CarryingNpc is { } carrier)
        {
            Clip.Rotation = 0;
            Face.Owner.Rotation = carrier._faceRotation;
        }
        else if (IsFixedAngle)
        {
            Face.Owner.Rotation = _faceRotation;
            Status.CarriedBody?.Clip.Rotation = 0;
            UpdateRayVisionTarget();
        }
    }

    private static DialogController CreateBubble(SceneObject face)
    {
        var template = Resources.Load<Template>("Gui/Dialog") ?? throw new InvalidOperationException("The template Gui/Dialog is missing");
        var bubble = template.Instantiate();
        var controller = bubble.Require<DialogController>();
        controller.Init();
        bubble.SetParent(face, zeroLocal: true);
        bubble.LocalPosition = BubblePosition;
        bubble.LocalScale = Vector2.One;
        return controller;
    }
}
