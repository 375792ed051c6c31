namespace Quillmoot.Game.Level;

/// <summary>A label that rises over the player with the points just given, and fades.</summary>
public sealed class PlayerPoints : Component
{
    private const float StartHeight = 25;

    // In units, between the points and a sign over someone or something that they stepped off.
    private const float SignGap = 2;

    private static readonly Style Regular = new("Message", RisePerHalf: 15, SecondsPerHalf: 0.5f, FadeSteps: 15);
    private static readonly Style Combo = new("ComboMessage", RisePerHalf: 40, SecondsPerHalf: 1, FadeSteps: 30);

    private static Rect[] _signs = new Rect[32];
    private static int _signCount;

    private Style _style = Regular;
    private TextMesh? _words;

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
        _words = Owner.Child(_style.Child)?.Get<TextMesh>();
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


    // The points rise past the keys and marks over the victim and whoever stands by: they step aside, by as little as keeps
    // them clear of all of them, so that both read.
    protected override void OnLate()
    {
        if (_words is not { } words)
            return;

        var at = words.Owner.LocalPosition;
        words.Owner.LocalPosition = at with { X = 0 };
        var area = words.Bounds;
        _signCount = 0;
        GatherSigns(area);
        var best = 0f;
        if (Clear(area, 0) is false)
        {
            best = float.PositiveInfinity;
            for (var i = 0; i < _signCount; i++)
            {
                var sign = _signs[i];
                foreach (var slide in (ReadOnlySpan<float>)[sign.Min.X - area.Max.X - SignGap, sign.Max.X - area.Min.X + SignGap])
                {
                    if (MathF.Abs(slide) < MathF.Abs(best) && Clear(area, slide))
                        best = slide;
                }
            }

            best = float.IsFinite(best) ? best : 0;
        }

        words.Owner.LocalPosition = at with { X = best };
    }

    private static bool Clear(Rect area, float slide)
    {
        var moved = area with { X = area.X + slide };
        for (var i = 0; i < _signCount; i++)
        {
            if (_signs[i].Intersect(moved) is { Width: > 0, Height: > 0 })
                return false;
        }

        return true;
    }

    // The signs shown over people and scene objects at the height of the area, a screen's width either side of it.
    private static void GatherSigns(Rect area)
    {
        var width = TouchCamerasValue.GameNative.X;
        var row = new Rect(area.X - width, area.Y, area.Width + 2 * width, area.Height);
        var people = NpcController.All;
        for (var i = 0; i < people.Count; i++)
        {
            var anchor = people[i].Comps.SignAncor;
            for (var slot = 0; slot < anchor.Children.Count; slot++)
            {
                if (anchor.Children[slot] is { ActiveInHierarchy: true } shown)
                    Gather(shown, row, depth: 1);
            }
        }

        var things = UObjectsController.UObjectsList;
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i].IsAlive() && things[i].SignAnchor is { ActiveInHierarchy: true } anchor && anchor != things[i].Owner)
                Gather(anchor, row, depth: 2);
        }
    }

    // What an object, or its children so many levels down, draws in the row: signs, not the sparks of a particle system.
    private static void Gather(SceneObject obj, Rect row, int depth)
    {
        if (obj.Get<Drawable>() is { IsActive: true, Blend: not BlendMode.Additive } drawn and not ParticleSystem && drawn.Color.A > 0
            && drawn.Bounds.Intersect(row) is { Width: > 0, Height: > 0 })
        {
            if (_signCount == _signs.Length)
                Array.Resize(ref _signs, 2 * _signCount);
            _signs[_signCount++] = drawn.Bounds;
        }

        for (var i = 0; depth > 0 && i < obj.Children.Count; i++)
        {
            if (obj.Children[i].ActiveInHierarchy)
                Gather(obj.Children[i], row, depth - 1);
        }
    }

    private sealed record Style(string Child, float RisePerHalf, float SecondsPerHalf, int FadeSteps);
}
