using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Dev.Play;

/// <summary>Foresees who would see a body: those who stand in view of it, and those who are about to walk into view.</summary>
public sealed class Lookout
{
    /// <summary>Time enough to strike and get out of sight.</summary>
    public const int GetawayFrames = 135;

    private const int FramesPerGlance = 45;
    private const int GlancesAhead = 8;
    private const float SightMargin = 8;
    private const float AllRoundSight = 22;
    private const float TurnedAwayRisk = 0.3f;
    private const float CopRisk = 4;

    /// <summary>A cop is always on his way to somewhere, so walls and turned backs do not count with him.</summary>
    private const float CopRange = 130;

    private readonly List<(NpcBase Npc, Vector2[] Spots)> _watchers = [];
    private Vector2? _police;

    public void Refresh()
    {
        _police = Party.Police();
        _watchers.Clear();
        foreach (var npc in NpcController.All.Where(KeepsWatch))
            _watchers.Add((npc, [.. Enumerable.Range(0, npc.IsWalking() ? GlancesAhead : 1).Select(i => npc.SpotAfter(i * FramesPerGlance))]));
    }

    /// <summary>About how many would see a body that lay at a point for so long.</summary>
    public float Exposure(Vector2 point, int frames = GetawayFrames, NpcBase? except = null)
    {
        var exposure = _police is { } cop && Vector2.Distance(cop, point) < CopRange ? CopRisk : 0;
        foreach (var (npc, spots) in _watchers)
        {
            if (npc == except)
                continue;
            var risk = 0f;
            for (var i = 0; i < spots.Length && i * FramesPerGlance <= frames && risk < 1; i++)
                risk = Math.Max(risk, RiskFrom(npc, spots, i, point));
            exposure += risk;
        }
        return exposure;
    }

    // Those who flee, phone or panic have no eyes for anything else.
    private static bool KeepsWatch(NpcBase npc) => npc.Is(Condition.CanSeeOtherNpc)
        && (npc.Is(Condition.CanSearchBodies) || npc.Status is { IsAlerted: false, IsPanic: false, IsCallingCops: false, IsArrested: false });

    private static float RiskFrom(NpcBase npc, Vector2[] spots, int glance, Vector2 point)
    {
        var eye = spots[glance];
        var distance = Vector2.Distance(eye, point);
        var isWalking = spots.Length > 1;

        // A shut door opens for whoever walks up to it.
        if (distance > npc.Params.GetSpotBodiesRadius() + SightMargin
            || !Party.IsInView(eye, point, isWalking ? 1 << Layers.Wall : 1 << Layers.Wall | 1 << Layers.Curtain))
        {
            return 0;
        }

        var facing = glance > 0 ? eye.X - spots[glance - 1].X : npc.Status.IsFlipped ? -1 : 1;
        var looksAheadOnly = npc.IsCurrentClip(NpcBase.AnimationTypeE.Stand) || npc.IsCurrentClip(NpcBase.AnimationTypeE.Walk);
        return looksAheadOnly && distance > AllRoundSight && facing * (point.X - eye.X) < 0 ? TurnedAwayRisk : 1;
    }
}
