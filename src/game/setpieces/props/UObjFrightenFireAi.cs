/*
 * Init calls Use itself, so the fire needs nobody to light it. Use arms two timers: a repeating
 * one that sends people running, and a later one that calls Disarm, whose DeleteTimers is what
 * stops the scares.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A fire that burns from the moment it is made, and scares off whoever comes close.</summary>
public sealed class UObjFrightenFireAi : UObjectBase
{
    /// <summary>
    /// At one scare every 10 steps, 1200 steps leave room for about 120 rounds.
    /// </summary>
    private const int DisarmDelay = 1200; // steps
    private const int FrightenSteps = 10;
    private const int FrightRadius = 40;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Use();
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Active);
        AddTimer(FrightenSteps, FrightenPeople, oneShot: false);
        AddTimer(DisarmDelay, Disarm);
    }

    /// <summary>
    /// The pattern is negated, so a single true flag or a null Status is enough to leave the NPC
    /// out.
    /// </summary>
    private static bool IsUnimpressed(NpcBase npc) =>
        npc.Status is not { IsPlayer: false, IsAlerted: false, IsStatic: false, IsDead: false, IsSpecial: false }
        || npc.Ai.BehaviourTree.Tree?.Name == "RunAwayFromPleopleHen";

    private void FrightenPeople()
    {
        var people = NpcController.GetNpcList();
        people.RemoveAll(IsUnimpressed);
        LaunchNewBeheviourToNpcList(BehaviourController.TreeBehE.RunAwayFromCrimeBeh, FrightRadius, people);
    }

    private void Disarm()
    {
        ShowOnly(Used);
        DeleteTimers();
    }
}
