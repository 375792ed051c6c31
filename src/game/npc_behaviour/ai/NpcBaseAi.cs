using TreeBehE = Quillmoot.Game.NpcBehaviour.BehaviourController.TreeBehE;

namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A character's mind: it holds the behaviour tree and the actions that trees, weapons and traps call.</summary>
public partial class NpcBaseAi : Component
{
    private const int SuspicionLostByStun = 10;

    private TreeCopy? _defaultBehavior;
    private TreeCopy? _startBehavior;

    /// <summary>The character this component drives. It stays readable after <see cref="Destruct"/>.</summary>
    public NpcBase Npc
    {
        get => field ?? throw new InvalidOperationException($"{Owner.Name} has an AI component but was not made by a spawner");
        private set;
    }

    public TreeRunner BehaviourTree => field ??= Owner.Get<TreeRunner>() ?? Owner.Add<TreeRunner>();

    public virtual void Init(NpcBase npc) => Npc = npc;

    /// <summary>Starts the first tree at once; every later one goes through <see cref="BehaviourController.RunNewBehTree"/>.</summary>
    public void SetupBehaviours(TreeAsset? startBeh, TreeAsset? defaultBeh)
    {
        _defaultBehavior = defaultBeh?.Instantiate();
        _startBehavior = (startBeh == defaultBeh ? null : startBeh?.Instantiate()) ?? _defaultBehavior;
        BehaviourTree.StartWhenEnabled = false;
        BehaviourTree.Tree = _startBehavior;
        if (_startBehavior is not null)
            BehaviourTree.Run();
    }

    public virtual void Destruct()
    {
        BehaviourTree.Stop();
        BehaviourPool.Add(BehaviourTree.Tree);
        BehaviourTree.Tree = null;
        Npc.Status.SpotedBodyList.Clear();
    }

    public void LaunchStartBeh() => BehaviourController.RunNewBehTree(this, _startBehavior);

    public void LaunchDefaultBeh() => BehaviourController.RunNewBehTree(this, _defaultBehavior);

    public void LaunchCurrTargetBeh()
    {
        if (Npc.CurrentTarget?.BehTree is { } activity)
            BehaviourController.BorrowAndRunTree(this, activity);
        else
            LaunchDefaultBeh();
    }

    public void LaunchDefaultForAllBeh() => BehaviourController.LoadAndRunTree(this, TreeBehE.DefaultForAllBeh);

    public void PlayWinGameBeh() => BehaviourController.LoadAndRunTree(this, TreeBehE.PlayerWinDanceBeh);

    public void SetDefaultBeh(TreeCopy? newBehavior) => _defaultBehavior = newBehavior;

    /// <summary>Whether the character will come back to this copy, which therefore must not go to the pool.</summary>
    public bool Keeps(TreeCopy copy) => copy == _defaultBehavior || copy == _startBehavior;

    /// <summary>Makes a list variable of the present tree ("Target", "Killer", "Carrier") hold one character, if the tree declares it.</summary>
    public void SetTreeNpc(string variable, NpcBase npc) => BehaviourTree.Tree?.Variables.Find<SharedNpcBaseAi>(variable)?.Hold(npc.Ai);

    public void BecomeZombie()
    {
        _defaultBehavior = BehaviourTree.Tree;
        var status = Npc.Status;
        status.IsStunable = false;
        status.CanSearchBodies = false;
        status.IsCreature = true;
        status.IsBodyguard = false;
        status.IsSpecial = false;
        status.IsKillable = true;
        StatusEffectController.RemoveByTid(Npc, StatusEffectData.EffectTidE.MeleeWeaponsImmune);
        StatusEffectController.RemoveByTid(Npc, StatusEffectData.EffectTidE.Stun);
    }

    public void BecomeUndead()
    {
        Npc.AddLog("BecomeUndead");
        BehaviourController.LoadAndRunTree(this, TreeBehE.UndeadBeh);
        _defaultBehavior = BehaviourTree.Tree;
    }

    /// <summary>Stops the character where it stands and cuts whatever was to follow its clip.</summary>
    public void StopAllChains(bool releaseTarget)
    {
        Npc.AddLog("StopAllChains");
        Npc.ClearAnimationCallbacks();
        if (releaseTarget)
            TargetController.ReleaseTarget(Npc, Npc.CurrentTarget);

        Npc.Follower.Speed = 0;

        // A path left behind would drag its owner along as he gets up, and stand him up when its chase ran out.
        // The player's is left to finish, because that is what resets the touch controls.
        if (!Npc.Status.IsPlayer)
            Npc.Follower.ReleasePathData();
    }

    /// <summary>Stops the character and its tree, until something gives it a new one.</summary>
    public void StopNpcLogic()
    {
        StopAllChains(releaseTarget: true);
        BehaviourTree.Stop();
    }

    public void StoonNpc(int time)
    {
        if (!Npc.Status.IsStunable || Npc.Status.IsStuned)
            return;

        NpcController.ChangeSuspicionVal(Npc, -SuspicionLostByStun);
        StopAllChains(releaseTarget: true);
        Npc.StunNpc();
        DropCarriedBody();
        Npc.LaunchAnimation(NpcBase.AnimationTypeE.Dying);
        if (Npc.Status.IsPlayer)
        {
            GameController.Instance.ActivateRedFlash();
            UObjectsController.ShowHideBodyTraps(false);
        }

        BehaviourTree.Stop();
        Npc.Status.StunTimer = time;
        StatusEffectController.AddUnique(Npc, StatusEffectData.EffectTidE.Stun);
    }

    public void ComeOut()
    {
        Npc.AddLog("ComeOut");
        Npc.ClearAnimationCallbacks();
        TargetController.ReleaseTarget(Npc, Npc.CurrentTarget);
        NpcController.SetNpcRandomTarget(Npc);
    }

    /// <summary>Whether a tree switch scheduled earlier may still go ahead: it must not wake someone knocked out in between.</summary>
    internal bool CanTakeDelayedSwitch => !Npc.IsDestructed && Npc.Status is { IsDead: false, IsStuned: false, IsArrested: false };

    internal void StartSwitchedTree()
    {
        if (CanTakeDelayedSwitch)
            BehaviourTree.Run();
    }
}
