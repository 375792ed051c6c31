using System.Globalization;

namespace Quillmoot.Game.Npc;

public static partial class NpcController
{
    private static readonly List<TargetMono> Candidates = [];

    /// <summary>Gives a character the node on an object, if the node passes <see cref="FilterNpcTarget"/>.</summary>
    public static bool SetNpcTarget(
        NpcBase npc, SceneObject? target, bool ignoreBusy, bool ignoreLocked, AreaManager.Areas area, float maskRadius)
    {
        var node = TargetController.GetTargetFromObject(target);
        if (!FilterNpcTarget(node, npc, ignoreBusy, ignoreLocked, area, maskRadius))
            return false;

        TargetController.SetTargetNpc(node, npc);
        return true;
    }

    /// <summary>Gives a character a random node among those whose label contains the text and that pass the filter.</summary>
    public static bool SetNpcTarget(
        NpcBase npc, string label, bool ignoreBusy, bool ignoreLocked, AreaManager.Areas area, float maskRadius) =>
        GiveRandomNode(npc, node =>
            node.Label.Contains(label, StringComparison.Ordinal) && FilterNpcTarget(node, npc, ignoreBusy, ignoreLocked, area, maskRadius));

    /// <summary>Makes a node at a computed spot and gives it to the character.</summary>
    public static void SetNpcTarget(NpcBase npc, Vector2 position)
    {
        npc.AddLog("SetNpcTarget controller");

        var spot = new TargetSpawnerData { Position = new Vector3(position, 0) };
        TargetController.SetTargetNpc(TargetController.CreateTarget(spot), npc);
    }

    public static bool FilterNpcTarget(
        TargetMono? tar, NpcBase npc, bool ignoreBusy, bool ignoreLocked, AreaManager.Areas area, float maskRadius)
    {
        if (!tar.IsAlive() || tar.IsMasked)
            return false;

        if (maskRadius > 0 && Distance(npc.Clip, tar.Owner) is var distance && distance > maskRadius)
        {
            if (EnterPointMainMenu.LogNpc)
                npc.AddLog(distance.ToString(CultureInfo.InvariantCulture));
            return false;
        }

        return (ignoreLocked || !tar.Locked) && (ignoreBusy || !tar.IsBusy) && (area == AreaManager.Areas.All || area == tar.Location);
    }

    public static bool SetNpcRandomTarget(NpcBase npc) => Wander(npc, "SetRandomTarget", node => node.IsFree);

    /// <summary>A node of the given rooms; despite its name, <paramref name="ignoreLoked"/> asks for free nodes only.</summary>
    public static bool SetNpcAreaTarget(NpcBase npc, bool ignoreLoked, IReadOnlyList<AreaManager.Areas> areas) =>
        Wander(npc, "SetNpcAreaTarget", node => (!ignoreLoked || node.IsFree) && areas.Contains(node.Location));

    public static bool SetNpcAnotherAreaTarget(NpcBase npc, bool ignoreLoked)
    {
        var room = npc.GetArea();
        return Wander(npc, "SetAnotherAreaTarget", node => (!ignoreLoked || node.IsFree) && node.Location != room);
    }

    /// <summary>The free half of a spot for two whose other half somebody else has taken.</summary>
    public static bool SetNpcCompanyTarget(NpcBase npc) =>
        Wander(npc, "SetNpcCompanyTarget", node => node.IsFree && node.Partner?.CurrentNpc is { Status.IsDead: false } other && other != npc);

    public static void SetNpcAnyTarget(NpcBase npc) => GiveRandomNode(npc, _ => true);

    private static bool Wander(NpcBase npc, string logLine, Func<TargetMono, bool> accepts)
    {
        if (!GiveRandomNode(npc, accepts))
        {
            npc.PrevTarget = npc.CurrentTarget;
            return false;
        }

        npc.AddLog(logLine);
        return true;
    }

    private static bool GiveRandomNode(NpcBase npc, Func<TargetMono, bool> accepts)
    {
        Candidates.Clear();
        foreach (var node in TargetController.GetAllTargets())
        {
            // Something stands on a masked node; whoever were sent there would walk into it and never arrive.
            if (!node.IsMasked && accepts(node))
                Candidates.Add(node);
        }

        if (Candidates.Count == 0)
            return false;

        TargetController.SetTargetNpc(Candidates[Rng.Range(0, Candidates.Count)], npc);
        return true;
    }
}
