namespace Quillmoot.Game.SetPieces;

/// <summary>The tutorial's hint on how to kill, shown while the player is near it, until its victim is dead.</summary>
public sealed class UObjTutorialArrowAi : UObjectBase
{
    // The hint stands at its victim's feet: whoever is nearest within this at the first look is the one it is about.
    private const float VictimReach = 24;

    private string? _scheme;
    private InputButtonSignController.InputTypeTypeE? _device;
    private NpcBase? _victim;
    private bool _isDone;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ActivationRadius = 60;
        SearchMask = LayerMasks.Sight;
        IsTrigger = true;
        root.Child("InfoSign")?.SetActive(false);
        OnFoundPlayerList.Add(ShowArrow);
        OnNoPlayerList.Add(HideArrow);
        FollowScheme();
    }

    public override void Use()
    {
        // A hint is never used up.
    }

    private void ShowArrow()
    {
        if (_isDone)
            return;

        // Once its victim is dead, the lesson is learnt: the words and the arrow would only stand over the body.
        _victim ??= NpcController.GetNpcsAround(Owner.Position.XY(), VictimReach)
            .Where(npc => !npc.Status.IsPlayer)
            .MinBy(npc => Vector2.Distance(npc.Clip.Position.XY(), Owner.Position.XY()));
        if (_victim?.Status.IsDead == true)
        {
            _isDone = true;
            HideArrow();
            return;
        }

        if (!GameController.Instance.PlayerCanControll)
            return;

        FollowScheme();
        Active?.SetActive(true);
        Owner.Child("InfoSign")?.SetActive(TutorialHint.ShowsButtonSigns);
    }

    private void HideArrow()
    {
        Active?.SetActive(false);
        Owner.Child("InfoSign")?.SetActive(false);
    }

    private void FollowScheme()
    {
        if (_scheme == TouchControlsValue.ControlsValue && _device == TutorialHint.Device)
            return;

        (_scheme, _device) = (TouchControlsValue.ControlsValue, TutorialHint.Device);
        TutorialHint.SignOf(Owner)?.Play(InputButtonSignController.Instance.GetAttackButtonSign().ToString());
        var isTouch = _scheme == TutorialHint.Touch;
        var text = isTouch ? "swipe left/right to kill" : "USE       TO KILL WHILE NOONE IS WATCHING YOU";
        TutorialHint.SetTextAround(Active, "TextMesh", text, Active?.Child("VirtualHelper"), Owner.Child("InfoSign"));
        Active?.Child("TouchHelper")?.SetActive(isTouch);
        Active?.Child("VirtualHelper")?.SetActive(_scheme == TutorialHint.Virtual);
        TutorialHint.ShowPicture(Active?.Child("TouchHelper"));
        TutorialHint.ShowPicture(Active?.Child("VirtualHelper"));
    }
}
