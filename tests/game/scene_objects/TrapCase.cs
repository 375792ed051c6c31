namespace Quillmoot.Game.Tests;

/// <summary>One trap's real template, sprung on a victim while a bystander stands just out of harm's way.</summary>
/// <param name="Reach">The weapon's radius: the bystander stands a little farther than this above the strike point.</param>
/// <param name="Ends">The state parts shown once all has settled.</param>
public sealed record TrapCase(string Template, int Reach, TrapCase.Fate Victim, int Award, string Ends)
{
    public enum Fate
    {
        Unharmed,
        Dead,
        Vanished,
        Stunned,
        Blinded,
        Poisoned,
    }

    /// <summary>Only for a template that serves several kinds.</summary>
    public UObjectBase.ObjectAiTypeE? Kind { get; init; }

    /// <summary>Where the player stands to use it; none for a trap that acts by itself.</summary>
    public Vector2? UsedFrom { get; init; } = new(0, -10);

    /// <summary>The strike point, where the victim stands, or beside which.</summary>
    public Vector2 StrikesAt { get; init; }

    public Vector2 VictimOffset { get; init; } = new(4, -4);

    /// <summary>Fixed steps from the use until the victim meets his fate. The player leaves a trap that gives him the time.</summary>
    public int Fuse { get; init; }

    /// <summary>It is live at once and spares nobody, so the victim comes along only after the player has left.</summary>
    public bool Ambush { get; init; }

    public int SettleSeconds { get; init; } = 4;
    public bool Reusable { get; init; }

    /// <summary>Whether it is heard, from its use to its aftermath, and throws up particles; a few lingering effects work unheard or unseen.</summary>
    public bool Heard { get; init; } = true;

    public bool Seen { get; init; } = true;
    public int Presses { get; init; } = 1;

    /// <summary>What starts a trap that neither the player nor its own clock does.</summary>
    public Action<UObjectBase>? Start { get; init; }

    public override string ToString() => Kind is null ? Template : $"{Template} {Kind}";

    public void Play(ObjectStage stage)
    {
        const int Clearance = 7;
        const int LongestStrikeSteps = 70;
        const float AftermathSeconds = 1.5f;
        var (game, scoreBefore) = (stage.Game, ObjectStage.TrapScore);
        var trapKillsBefore = game.KillWatch.TrapKills;
        var victim = stage.Guest(StrikesAt + (Ambush ? new Vector2(-100, 0) : VictimOffset));
        var bystander = stage.Guest(StrikesAt + new Vector2(0, Reach + Clearance));
        var trap = ObjectStage.Put(Template, kind: Kind);
        if (trap.RequiredItem)
            stage.Player.Inventory.AddItem(trap.RequiredItemTid);

        var (heard, seen) = (false, false);
        Start?.Invoke(trap);
        for (var i = 0; i < Presses && UsedFrom is { } spot; i++)
            stage.Use(trap, spot);
        var used = Time.Frame;
        int? struck = null;
        if (Ambush)
        {
            stage.WalkAway();
            game.RunSeconds(1);
            ObjectStage.Stand(victim, StrikesAt + VictimOffset);
        }
        else if (Fuse > 0)
        {
            stage.WalkAway();
            for (var step = 0; step < Fuse - 5; step++, game.Run())
                Watch();
            Watch();
            Assert.True(struck is null, $"{this} struck {struck} steps after its use, before its fuse of {Fuse}");
        }

        Watch();
        for (var step = 0; step < LongestStrikeSteps && struck is null; step++)
        {
            game.Run();
            Watch();
        }

        Assert.True(struck is not null, $"{this} had not struck {Time.Frame - used} steps after its use, against its fuse of {Fuse}");
        for (var step = 0; step < AftermathSeconds * Time.FramesPerSecond; step++, game.Run())
            Watch();
        var fates = (FateOf(victim), FateOf(bystander), FateOf(stage.Player));
        Assert.True(fates == (Victim, Fate.Unharmed, Fate.Unharmed),
            $"{this} struck {struck} steps after its use, against its fuse of {Fuse}: the victim, the bystander and the player were {fates}, not {Victim}, Unharmed, Unharmed");
        Assert.True((heard, seen) == (Heard, Seen), $"{this} was heard: {heard}, and seen: {seen}");

        stage.WalkAway();
        game.RunSeconds(SettleSeconds);
        var (award, ends) = (ObjectStage.TrapScore - scoreBefore, ObjectStage.Looks(trap));
        Assert.True((award, ends) == (Award, Ends), $"{this} paid {award} and ended as '{ends}', not {Award} and '{Ends}'");

        // Whatever killed him, the trap itself or what it left behind, it is the trap's kill.
        var (counted, dead) = (game.KillWatch.TrapKills - trapKillsBefore, victim.Status.IsDead ? 1 : 0);
        Assert.True(counted == dead, $"{this} counted {counted} trap kills of {dead} dead");
        Assert.True(Reusable == (trap.CanBeUsed() && trap.BoxcolliderComp is not null), $"{this} is {(Reusable ? "not " : "")}left to be used again");

        void Watch()
        {
            heard |= Scene.FindComponents<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Path.StartsWith("Audio/Music/") == false);
            seen |= Scene.FindComponents<ParticleSystem>().Any(system => system.ParticleCount > 0);
            if (struck is null && FateOf(victim) != Fate.Unharmed)
                struck = Time.Frame - used;
        }
    }

    public static Fate FateOf(NpcBase npc) => npc.Status switch
    {
        { IsDead: true } => ObjectStage.IsHidden(npc) ? Fate.Vanished : Fate.Dead,
        { IsStuned: true } => Fate.Stunned,
        _ when StatusEffectController.GetInList(npc, StatusEffectData.EffectTidE.Poisoned) is not null => Fate.Poisoned,
        _ when StatusEffectController.GetInList(npc, StatusEffectData.EffectTidE.Blind) is not null => Fate.Blinded,
        _ => Fate.Unharmed,
    };
}
