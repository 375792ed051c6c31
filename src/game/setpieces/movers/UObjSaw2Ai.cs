/*
 * The bench stays put: once the wind-up clip ends, RunSaw slides only its Saw child 1000 units in
 * the facing direction, within one second.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A saw bench whose blade spins up, jumps its spindle and rolls across the level.</summary>
public sealed class UObjSaw2Ai : MoverBase
{
    private const float BladeRadius = 15;

    private static readonly Vector3 CutOffset = new(0, -5, 0);

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("activate");
    }

    public override void Use()
    {
        base.Use();
        WindUp(RunSaw);
    }

    private void RunSaw()
    {
        var blade = Owner.RequireChild("Saw");
        blade.SetActive(true);
        if (Facing < 0)
            MirrorPosition(blade);
        // The centre is read anew on each step, so the cut follows the blade, 5 units below it.
        AddTimer(1, () => Crush(blade.Position + CutOffset, BladeRadius, scream: true, sparePlayer: true), oneShot: false);
        Tween.MoveLocal(blade, new Vector3(LaneLength * Facing, 0, 0), 1).Relative().OnComplete(DeleteTimers);
    }
}
