namespace Quillmoot.Game.SetPieces;

/// <summary>What the tutorial's arrows share: texts and button signs that follow the control scheme.</summary>
public static class TutorialHint
{
    public const string Touch = nameof(TouchController.TouchControllerType.Touch);
    public const string Virtual = nameof(TouchController.TouchControllerType.Virtual);

    public static void SetText(SceneObject? hint, string part, string text) => new TKText(hint?.Child(part)).SetText(Lang.Upper(text));

    public static Animator? SignOf(SceneObject arrow) => arrow.Child("InfoSign/UObjSign")?.Get<Animator>();
}
