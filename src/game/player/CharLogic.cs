using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;
using Clip = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;
using Effect = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;

namespace Quillmoot.Game.Player;

/// <summary>Drives the player's character from the input: one action a frame, by priority, and then using and carrying.</summary>
public sealed partial class CharLogic : NpcBaseAi
{
    private const float ScanSeconds = 0.2f;
    private const float LeastStickPush = 0.2f;
    private const float WalkFpsPerUnit = 20;
    private const float SlowestWalkFps = 5;
    private const float FastestWalkFps = 10;
    private const float NinjaWallDistance = 25;

    // Between the player's picture and the edge of what the camera can show, in units: his frames differ a little in size.
    private const float ViewMargin = 4;

    private CharacterMover? _mover;
    private Vector3 _lastWalkPosition;
    private Intent _intent;

    private static GameController Level => GameController.Instance;

    private Animator Animator => Npc.Animator;
    private Character Character => Npc.Status.PlayerType;

    private bool CanAct => Level is { PlayerCanControll: true, Paused: false, IgnoreControllCheck: false, IsLoosedGame: false }
        && Npc.Status is { IsDead: false, IsStuned: false, IsExhausted: false };

    public override void Init(NpcBase npc)
    {
        base.Init(npc);
        npc.Comps.InitSaw();
        npc.Params.IsCharController = true;
        _mover = Owner.Get<CharacterMover>() ?? Owner.Add(new CharacterMover { BlockedBy = [Layers.Furniture, Layers.Wall] });
        npc.SetHighLight(true);

        if (TouchController.TouchMobileMode)
        {
            TouchController.InitTouchHandler();
            FrameCreator.AddNormal(TouchController.TouchUpdate);
            TouchKiller.ResetAll();
        }

        FrameCreator.AddNormal(NpcInteractionsUpdate, ScanSeconds);
        FrameCreator.AddNormal(SearchUObjectInRange, ScanSeconds);
        FrameCreator.AddNormal(UpdatePlayerControll);
    }

    public override void Destruct()
    {
        FrameCreator.RemoveNormal(UpdatePlayerControll);
        FrameCreator.RemoveNormal(NpcInteractionsUpdate);
        FrameCreator.RemoveNormal(SearchUObjectInRange);
        FrameCreator.RemoveNormal(TouchController.TouchUpdate);
        base.Destruct();
    }

    private void UpdatePlayerControll()
    {
        UObjectsController.HideAllTypeSign();
        if (!Level.IsWinGame)
            Npc.ActivateWinStar(false);

        // A sprint to a tapped point goes on while the walk has the controls.
        if (!TouchController.TouchMobileMode)
            Npc.Status.IsSprinting = false;

        if (!CanAct)
        {
            Level.IgnoreControllCheck = false;
            return;
        }

        RecoverBreath();
        StateUpdate();
        var hasWalked = PerformAction();
        if (_intent.Use || KillerTouchGui.UsePressed)
            UseInRange();
        if (_intent.PickBody)
            PickBodyInRange();
        if (!hasWalked)
            Npc.Status.CarriedBody?.Animator.Stop();

        Npc.StartSawFlaresEmmiter(Character == Character.Woodman
            && Npc.IsCurrentClip(Clip.Walk)
            && Npc.Status is { CarriedBody: null, IsStuned: false, IsExhausted: false });
    }

    /// <summary>Goes by what the player did in the frame before.</summary>
    private void RecoverBreath()
    {
        Npc.Status.IsSprinting = _intent.Sprint;
        if (!_intent.Walk)
            StatusEffectController.AddUnique(Npc, Effect.SprintRecover);
        else if (!_intent.Sprint)
            StatusEffectController.AddUnique(Npc, Effect.SprintSlowRecover);
    }

    private void StateUpdate()
    {
        _intent = new Intent(
            Attack: CharController.Attack() && Level.PlayerCanAttack,
            Aim: CharController.SuspDetect(),
            Dance: CharController.Dance(),
            UseItem: CharController.UseItem(),
            Walk: CharController.Walk(),
            Sprint: CharController.Sprint() && !Npc.Status.IsMassacreMode,
            Use: CharController.Use() && Level.PlayerCanUse,
            PickBody: CharController.PickBody());

        if (!_intent.Dance)
            _dancedSteps = 0;
        if (!_intent.Walk)
            Npc.Params.SetLastForce(Npc.Status.IsFlipped ? -1 : 1, 0);
    }

    /// <summary>True when the action was to walk.</summary>
    private bool PerformAction()
    {
        switch (_intent)
        {
            case { Attack: true } when Character == Character.Girl:
                GirlAttackAction();
                break;
            case { Attack: true }:
                RegularAttackAction();
                break;
            case { Aim: true }:
                StandAction();
                UObjectsController.ShowAllTypeSign();
                break;
            case { Dance: true } when Npc.Status.CarriedBody is null:
                ProcessDance();
                break;
            case { UseItem: true }:
                UseInventoryItem();
                break;
            case { Walk: true }:
                Walk();
                return true;
            default:
                StandAction();
                break;
        }

        return false;
    }

    private void Walk()
    {
        if (_intent.Sprint)
            StatusEffectController.AddUnique(Npc, Effect.SprintRun);
        Npc.SetHighLight(false);
        Npc.LaunchAnimation(Npc.Status.IsMassacreMode ? Clip.Walk2 : Clip.Walk);
        MovementManagement();
        Npc.Status.CarriedBody?.LaunchAnimation(Clip.PickedLoop);
    }

    private void MovementManagement()
    {
        var push = new Vector2(CharController.Hor(), CharController.Vert());
        if (push.X != 0)
            Npc.Flipped(push.X < 0);
        Npc.Params.SetLastForce(push.X, push.Y);

        // The legs keep pace with the ground covered, so they slow down against a wall.
        var covered = Vector3.Distance(_lastWalkPosition, Owner.Position);
        Animator.Fps = Math.Clamp(covered * WalkFpsPerUnit, SlowestWalkFps, FastestWalkFps);
        _lastWalkPosition = Owner.Position;

        if (push.Length() >= LeastStickPush)
            _mover?.Move(KeptInView(push.Normalized() * Npc.Params.GetSpeedByTid(NpcParamsData.SpeedE.Walk) * Time.Delta));
    }

    /// <summary>
    /// The camera stops at the map's edges, or holds still on the bus: the player walks no further out to the sides or the
    /// bottom than keeps his whole picture in what it can show. One who stands further out, put there by a ride, may still
    /// walk in. Upwards his feet go as far as the floor does, so that a trap or a guest by the top wall stays within his reach;
    /// the levels keep their floor his height below the top, and the check holds them to it.
    /// </summary>
    private Vector2 KeptInView(Vector2 step)
    {
        if (Npc.Face is not { Bounds: { Width: > 0 } picture })
            return step;

        var shown = (TouchCameraController.IsZoomFixed ? TouchCamerasValue.GameView : Rect.FromCorners(Vector2.Zero, TouchCamerasValue.GameNative)).Grow(-ViewMargin);
        var low = Vector2.Min(Vector2.Zero, shown.Min - picture.Min);
        var high = Vector2.Max(Vector2.Zero, shown.Max - picture.Max) with { Y = float.PositiveInfinity };
        return Vector2.Clamp(step, low, high);
    }

    private void StandAction()
    {
        if (Character == Character.Ninja && CheckHideNinja())
            return;

        Npc.LaunchAnimation(Character == Character.Woodman && Npc.Status.IsMassacreMode ? Clip.Stand2 : Clip.Stand);
    }

    private bool CheckHideNinja()
    {
        Npc.Status.NearWall = Physics.AnyInCircle(Owner.Position.XY(), NinjaWallDistance, LayerMasks.Obstacles);
        if (!Npc.Status.NearWall)
            return false;

        Npc.Status.Invisible = true;
        StatusEffectController.AddOrRefresh(Npc, Effect.Invisible);
        Npc.LaunchAnimation(Clip.Special);
        return true;
    }

    /// <summary>What the input asks for in one frame.</summary>
    private readonly record struct Intent(bool Attack, bool Aim, bool Dance, bool UseItem, bool Walk, bool Sprint, bool Use, bool PickBody);
}
