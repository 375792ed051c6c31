namespace Quillmoot.Game.Level;

/// <summary>A label that rises over the player with the points just given, and fades.</summary>
public sealed class PlayerPoints : Component
{
    private const float StartHeight = 25;

    private static readonly Style Regular = new("Message", RisePerHalf: 15, SecondsPerHalf: 0.5f, FadeSteps: 15);
    private static readonly Style Combo = new("ComboMessage", RisePerHalf: 40, SecondsPerHalf: 1, FadeSteps: 30);

    private Style _style = Regular;

    public enum PointsTypeE { regular, combo }

    /// <summary>Called when the label has risen halfway, and has made room for the next.</summary>
    public Action? OnShow { get; set; }

    public void Init(int score, string text, PointsTypeE type)
    {
        var isCombo = type == PointsTypeE.combo;
        _style = isCombo ? Combo : Regular;
        Owner.SetActive(false);
        GOManager.DeactivateAllChilds(Owner);

        var label = new TKText(Owner.Child(_style.Child));
        label.SetText(Lang.Capitals(isCombo ? $"{text}\n+{score}" : $"+{score} \n{text}"));
        label.SetActive(true);
    }

    public void MoveUpAndShow()
    {
        if (NpcController.GetPlayer()?.Clip is { } player)
            Owner.Position = new Vector3(player.Position.X, player.Position.Y + StartHeight, Owner.Position.Z);
        Rise().OnComplete(MoveUpAndHide);
        HudFade.Run(Owner, from: 0, to: 1, _style.FadeSteps);
    }

    private void MoveUpAndHide()
    {
        OnShow?.Invoke();
        Rise();
        HudFade.Run(Owner, from: 1, to: 0, _style.FadeSteps, then: Owner.Destroy);
    }

    private Tween Rise() => Tween.Move(Owner, Owner.Position + Vector3.UnitY * _style.RisePerHalf, _style.SecondsPerHalf);

    private sealed record Style(string Child, float RisePerHalf, float SecondsPerHalf, int FadeSteps);
}
