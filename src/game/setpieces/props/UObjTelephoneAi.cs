/*
 * Use raises the phone event and the sound directly, while the player's calling sign goes through
 * the task queue.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A telephone. Whom the call brings is up to the level's triggers.</summary>
public sealed class UObjTelephoneAi : UObjectBase
{
    private const int CallSteps = 50;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        StatusBarText = "make a call";
    }

    public override void Use()
    {
        base.Use();
        ShowPlayerCallSign();
        TriggerController.Instance.ProcessTriggerListener(LevelEvent.UsePhone);
        Sounds.S_PHONE.PlayAt(Owner);
    }

    private void ShowPlayerCallSign()
    {
        // Queued in order: sign on, 50 steps of waiting, sign off. Player is read again as each
        // task runs, so one who is gone by then is skipped.
        TaskManager.AddInstantTask(() => Player?.Status.IsCallingCops = true);
        TaskManager.Pause(CallSteps);
        TaskManager.AddInstantTask(() => Player?.Status.IsCallingCops = false);
    }
}
