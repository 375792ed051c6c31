namespace Quillmoot.Game.SetPieces;

/// <summary>The tutorial's hint on how to kill, shown while the player is near it.</summary>
public sealed class UObjTutorialArrowAi : UObjectBase
{
    private string? _scheme;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ActivationRadius = 60;
        SearchMask = LayerMasks.Sight;
        IsTrigger = true;
        TutorialHint.SignOf(root)?.Play(InputButtonSignController.Instance.GetAttackButtonSign().ToString());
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
        if (_scheme == TouchControlsValue.ControlsValue)
            return;

        _scheme = TouchControlsValue.ControlsValue;
        var isTouch = _scheme == TutorialHint.Touch;
        var text = isTouch ? "swipe left/right to kill" : "USE       TO KILL WHILE NOONE IS WATCHING YOU";
        TutorialHint.SetTextAround(Active, "TextMesh", text, Active?.Child("VirtualHelper"), Owner.Child("InfoSign"));
        Active?.Child("TouchHelper")?.SetActive(isTouch);
        Active?.Child("VirtualHelper")?.SetActive(_scheme == TutorialHint.Virtual);
    }
}
