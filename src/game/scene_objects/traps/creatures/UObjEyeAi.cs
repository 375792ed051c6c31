namespace Quillmoot.Game.SceneObjects;

/// <summary>A giant eye that must be fed. Left hungry, it turns red and lashes out with the level's tentacles.</summary>
public sealed class UObjEyeAi : ThrowInTrap
{
    private const int WeaponRadius = 70;
    private const int HungerRefresh = 3000; // steps between two checks of its hunger
    private const int DelayBeforeAttack = 300; // steps from its complaint to its threat
    private const int UltimatumSteps = 200;
    private const int MessageSteps = 100;
    private const int MaxCountNpcForSpawn = 90;

    /// <summary>The fill that satisfies the eye. A thrown victim gives all of it, a tentacle's kill one.</summary>
    private const int MinVictumCount = 10;

    private static readonly Vector3 BubbleOffset = new(0, 80, -4.5f);

    private DialogController? _dialogController;
    private EyeLook? _look;
    private int _victumCount;

    private bool IsHungry => _victumCount < MinVictumCount;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw person on eye", "person is sliced", Sounds.S_ROOF_FAN);
        InitDialogController();

        _look = root.RequireChild("Sclera").Add<EyeLook>();
        var eating = AnimatorOf("Active");
        eating.OnEvent = AnimTriggerAction;
        eating.OnCompleted = Reset;
        AddTimer(HungerRefresh, CheckVictum, oneShot: false);
    }

    /// <summary>A tentacle has finished its strike: the next one follows until the eye is full.</summary>
    public override void EventCustom(Action? action = null)
    {
        base.EventCustom(action);
        if (IsHungry)
        {
            ActiveRandTentacle();
            return;
        }

        _look?.NormalEye();
        _victumCount = 0;
    }

    public void Feed(int victims) => _victumCount += victims;

    protected override void OnVictim(NpcBase victim)
    {
        ShowOnly(Active);
        // Only what the eye kills itself counts as a meal.
        if (Weapon.VictimsCount == 0)
            return;
        Weapon.VictimsCount = 0;
        Feed(MinVictumCount);
        ShowMessage("Very tasty");
        _look?.NormalEye();
    }

    protected override void OnDestroy()
    {
        _dialogController?.Destruct();
        base.OnDestroy();
    }

    private void InitDialogController()
    {
        _dialogController = GOManager.LoadFromResources("Gui/Dialog", Owner)?.Get<DialogController>();
        _dialogController?.Init();
        _dialogController?.Owner.LocalPosition = BubbleOffset;
    }

    // The lid is shut between the events 1 and 0 of the eating clip.
    private void AnimTriggerAction(int number) => _look?.Owner.SetActive(number != 1);

    private void CheckVictum()
    {
        if (!IsHungry)
        {
            ShowMessage("I'm hungry");
            _victumCount = 0;
            return;
        }

        ShowMessage("I want to eat");
        if (NpcController.GetNpcCount() < MaxCountNpcForSpawn)
            AddTimer(DelayBeforeAttack, AttackTentacle);
    }

    private void AttackTentacle()
    {
        _look?.RedEye();
        ShowMessage("I kill all if you do not give victim");
        AddTimer(UltimatumSteps, () =>
        {
            if (!IsHungry)
                return;
            ActiveRandTentacle();
            AngrySpawn();
        });
    }

    private static void AngrySpawn() => TriggerActions.Run(TriggerActions.TrigerActionType.RunCarnaval);

    private static void ActiveRandTentacle()
    {
        List<UObjTentacleAi> tentacles = [.. UObjectsController.UObjectsList.OfType<UObjTentacleAi>()];
        if (tentacles.Count > 0)
            tentacles[Rng.Range(0, tentacles.Count)].Activate();
    }

    private void ShowMessage(string text) => _dialogController?.ShowDialogTextAndRemoveOnTimer(Lang.Transl(text), MessageSteps);
}
