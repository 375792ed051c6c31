namespace Quillmoot.Game.SetPieces;

/// <summary>A blood stain that fades in, lies a while and fades away.</summary>
public sealed class UObjBloodAi : UObjectBase
{
    private const int LifeSteps = 2500;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetLocked(true);
        var fader = new Alpha(root) { OnFadeOut = () => UObjectsController.DestructUObject(this) };
        fader.FadeIn(1, frames: 20, zero: true);
        AddTimer(LifeSteps, Disepear);

        void Disepear() => fader.FadeOut(0, frames: 30);
    }
}
