namespace Quillmoot.Game.SetPieces;

/// <summary>A spot where the strings start shrieking while the player stands on it.</summary>
public sealed class UObjPsychoAi : UObjectBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        IsTrigger = true;
        OnFoundPlayerList.Add(() => Sounds.M_PSYCHO.Play(AudioController.ChannelTypeE.Music));
        OnNoPlayerList.Add(() => AudioController.Instance.FadeOutChannel(Sounds.M_PSYCHO));
    }
}
