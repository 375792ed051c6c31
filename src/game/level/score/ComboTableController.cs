/*
 * Queues requests for plates on a task executor, which spaces out their starts; a plate then plays
 * its default clip, holds, fades and is switched off. Until Init has found the plates, a request
 * does nothing.
 */
namespace Quillmoot.Game.Level;

/// <summary>The animated plates that celebrate a long streak.</summary>
public sealed class ComboTableController
{
    private const int StepsBetweenPlates = 10;
    private const int HoldSteps = 100;
    private const int FadeSteps = 10;

    private readonly TaskExecutor _tasks = new();
    private SceneObject? _plates;

    /// <summary>Each plate is the child of that name.</summary>
    public enum ComboTableE { No, Combo, Danger, Destructor, FireShow, SecretAgent }

    public void Init(SceneObject gui) => _plates = gui.Child("ComboTable");

    public void ShowComboTableAnimation(ComboTableE plate)
    {
        if (_plates?.Child($"{plate}")?.Get<Animator>() is not { } animator)
            return;

        _tasks.AddInstantTask(() => ShowComboAnimation(animator));
        // This spaces the starts and does not wait for a plate to finish: the hold alone is 100
        // steps, so two plates can be up together.
        _tasks.Pause(StepsBetweenPlates);
    }

    public void Destruct()
    {
        _tasks.Destruct();
        _plates?.Destroy();
    }

    private static void ShowComboAnimation(Animator animator)
    {
        var plate = animator.Owner;
        plate.SetActive(true);
        animator.OnCompleted = () => HudFade.Run(plate, from: 1, to: 0, FadeSteps, HoldSteps, then: () => plate.SetActive(false));
        animator.PlayFromFrame(animator.DefaultClip, 0);
    }
}
