namespace Quillmoot.Game.SceneObjects;

/// <summary>A giant eye that must be fed. Left hungry, it turns red and lashes out with the level's tentacles.</summary>
public sealed class UObjEyeAi : ThrowInTrap
{
    private const int WeaponRadius = 70;
    private const int HungerSteps = 3000;
    private const int StepsBeforeThreat = 300;
    private const int StepsBeforeAttack = 200;
    private const int MessageSteps = 100;
    private const int MaxNpcsForAttack = 90;

    /// <summary>The fill that satisfies the eye. A thrown victim gives all of it, a tentacle's kill one.</summary>
    private const int FullMeal = 10;

    private static readonly Vector3 BubbleOffset = new(0, 80, -4.5f);

    private DialogController? _bubble;
    private EyeLook? _look;
    private int _fill;

    private bool IsHungry => _fill < FullMeal;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw person on eye", "person is sliced", Sounds.S_ROOF_FAN);

        _bubble = GOManager.LoadFromResources("Gui/Dialog", root)?.Get<DialogController>();
        _bubble?.Init();
        _bubble?.Owner.LocalPosition = BubbleOffset;

        var sclera = root.RequireChild("Sclera");
        _look = sclera.Add<EyeLook>();
        var eating = AnimatorOf("Active");
        eating.OnEvent = number => sclera.SetActive(number != 1);
        eating.OnCompleted = Reset;
        AddTimer(HungerSteps, CheckVictum, oneShot: false);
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
        _fill = 0;
    }

    public void Feed(int victims) => _fill += victims;

    protected override void OnVictim(NpcBase victim)
    {
        ShowOnly(Active);
        // Only what the eye kills itself counts as a meal.
        if (Weapon.VictimsCount == 0)
            return;
        Weapon.VictimsCount = 0;
        Feed(FullMeal);
        ShowMessage("Very tasty");
        _look?.NormalEye();
    }

    protected override void OnDestroy()
    {
        _bubble?.Destruct();
        base.OnDestroy();
    }

    private void CheckVictum()
    {
        if (!IsHungry)
        {
            ShowMessage("I'm hungry");
            _fill = 0;
            return;
        }

        ShowMessage("I want to eat");
        if (NpcController.GetNpcCount() < MaxNpcsForAttack)
            AddTimer(StepsBeforeThreat, AttackTentacle);
    }

    private void AttackTentacle()
    {
        _look?.RedEye();
        ShowMessage("I kill all if you do not give victim");
        AddTimer(StepsBeforeAttack, () =>
        {
            if (!IsHungry)
                return;
            ActiveRandTentacle();
            TriggerActions.GetActionByType(TriggerActions.TrigerActionType.RunCarnaval)?.Invoke();
        });
    }

    private static void ActiveRandTentacle()
    {
        List<UObjTentacleAi> tentacles = [.. UObjectsController.UObjectsList.OfType<UObjTentacleAi>()];
        if (tentacles.Count > 0)
            tentacles[Rng.Range(0, tentacles.Count)].Activate();
    }

    private void ShowMessage(string text) => _bubble?.ShowDialogTextAndRemoveOnTimer(Lang.Transl(text), MessageSteps);
}
