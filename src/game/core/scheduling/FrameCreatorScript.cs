/*
 * Passes the engine's frame, fixed-step and late callbacks to the matching FrameCreator walks,
 * with normal actions ahead of delayed ones.
 */
namespace Quillmoot.Game.Core;

/// <summary>Walks the scheduler's lists from the engine's callbacks.</summary>
public sealed class FrameCreatorScript : Component
{
    protected override void OnFrame()
    {
        FrameCreator.InvokeNormal();
        FrameCreator.InvokeDelayedActs();
        // GUI actions are skipped here while a playable level runs unpaused.
        if (!GameController.Instance.LevelIsPlayable || GameController.Instance.Paused)
            FrameCreator.InvokeGui();
    }

    protected override void OnFixedStep() => FrameCreator.InvokeFixed();

    protected override void OnLate() => FrameCreator.InvokeLateUpdate();
}
