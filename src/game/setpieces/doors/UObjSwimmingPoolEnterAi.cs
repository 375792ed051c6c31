/*
 * Takes control from the player for the crossing, gives it back at the end, and then refuses use
 * for ReloadTime steps.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A ladder into and out of the water.</summary>
public class UObjSwimmingPoolEnterAi : PassageBase
{
    private bool _isResting;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        StatusBarText = "enter or exit the water";
    }

    public override void Use()
    {
        if (_isResting || Player is not { } player)
            return;

        Cross(player, () => OnComplete(player), player.UpdateSpecEffect);
        GameController.Instance.PlayerCanControll = false;
        OnCrossing();
    }

    protected virtual void OnCrossing()
    {
    }

    private void OnComplete(NpcBase player)
    {
        _isResting = true;
        AddTimer(ReloadTime, () => _isResting = false);
        // A player arrested on the way across must not regain control just because the crossing is
        // over.
        if (!player.Status.IsArrested)
            GameController.Instance.PlayerCanControll = true;
    }
}
