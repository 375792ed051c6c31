/*
 * Decides which listeners a level starts with: a fixed set for every level, the votes and the
 * telephone call of the current level, and the common votes on full party levels. The tables pair
 * an action with the text that an event must carry, and CreateTriggerListenersAccordinglyToLevel
 * turns their entries into listeners, which the rest of the class feeds with events. The static
 * queries read the same tables, so a change to a table changes both what happens and what is
 * announced.
 */
using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Level;

public sealed partial class TriggerController
{
    /// <summary>
    /// Time between the completing event and its action, during which StepsToAction can report how
    /// long is left.
    /// </summary>
    private const int ArrivalDelaySteps = 150;
    /// <summary>
    /// The tutorial's hints follow the player's deed almost at once.
    /// </summary>
    private const int TutorialDelaySteps = 1;

    /// <summary>
    /// Votes shared by several levels. Static fields are initialised from top to bottom, so these
    /// must stay above VotesByLevel, or its arrays would hold nulls.
    /// </summary>
    private static readonly Vote Fire = new("#FIRE", "run_room_fire", RunRoomFire);
    private static readonly Vote Pests = new("#PESTCONTROL", "run_pest_control", RunPestControl);
    private static readonly Vote Butcher = new("#BUTCHER", "run_butcher", RunButcher);
    private static readonly Vote Swat = new("#SWAT", "run_swat", RunSWAT);
    private static readonly Vote Konga = new("#KONGALINE", "run_konga", RunKonga);

    /// <summary>
    /// Added to a level's own votes on full party levels only.
    /// </summary>
    private static readonly Vote[] CommonVotes =
    [
        new("#BOUNCER", "run_bodyguard", RunSecurity),
        new("#BIKERS", "run_biker_riot", RunBikersRiot),
        new("#GIRLS", "run_simple_girls", RunSimpleGirls),
        new("#BODYBUILDER", "run_bodybuilder", RunBodyBilders),
        new("#BEAR", "run_bear", RunBear),
        new("#BEARKILLER", "run_bear_killer", RunBearKiller),
        new("#GOGOGIRLS", "run_gogogirls", RunGoGoGirls),
        new("#RACER", "run_racer", RunRacer),
        new("#SPECIALAGENT", "run_special_agent", RunSpecialAgent),
        new("#MERCHANT", "run_merchant", RunMerchant),
        new("#MADKILLER", "run_killer_soldier", RunKillerSoldier),
        new("#PIZZA", "run_pizza", RunPizzaMan),
        new("#CARNIVAL", "run_carnaval", RunCarnaval),
    ];

    /// <summary>
    /// A level without an entry, such as 5, has no votes of its own. Level 10 copies two shared
    /// votes with another action: label and value stay, and it is the new action that runs and is
    /// recorded as completed.
    /// </summary>
    private static readonly Dictionary<int, Vote[]> VotesByLevel = new()
    {
        [1] = [Fire, Pests],
        [2] = [Butcher, Pests, Swat, new("#THIEF", "run_thief", RunThief), Fire],
        [3] = [Swat, Fire],
        [4] = [Swat, Konga, new("#HOTFLOOR", "run_hot_floor", RunHotFloor)],
        [6] = [Butcher, Pests],
        [8] = [Butcher, Pests],
        [9] = [Swat, Konga, new("#SHARKSTORM", "run_tornado", RunTornado)],
        [10] = [Butcher with { Action = RunAliens }, Pests with { Action = RunThief }, Swat],
        [11] = [Butcher, Pests],
        [12] = [Butcher],
    };

    /// <summary>What the level's telephone may bring. One entry is drawn at level start; a repeated one is twice as likely.</summary>
    private static readonly Dictionary<int, PhoneCall[]> PhoneCallsByLevel = new()
    {
        [1] = Calls(RunPestControl, RunPlayerBodyguard, RunGoGoGirls, RunRoomFire, RunPestControl),
        [2] = Calls(RunThief, RunBikersRiot, RunButcher, RunPestControl, RunSWAT, RunRoomFire),
        [3] = Calls(RunAliens, RunRoomFire, RunSWAT),
        [4] = Calls(RunMerchant, RunHotFloor, RunKonga, RunSWAT),
        [5] = Calls(RunPestControl),
        [6] = Calls(RunZombie, RunButcher, RunPestControl, RunAliens),
        [8] = Calls(RunPestControl, RunPestControl, RunButcher),
        [9] = Calls(RunCarnaval, RunTornado, RunKonga, RunSWAT),
        [10] = Calls(RunAliens, RunThief, RunSWAT),
        [11] = Calls(RunButcher),
        [12] = Calls(RunPlayerBodyguard, RunButcher),
        [16] = [new(RunBearKiller, "run_killer_soldier"), new(RunPizzaMan, "run_pizza"), new(RunPestControl)],
        [18] = [new(RunKillerSoldier, "run_killer_soldier"), new(RunPizzaMan, "run_pizza"), new(RunPestControl)],
    };

    /// <summary>The name of every event that the audience of any level may vote for.</summary>
    public static IEnumerable<string> VoteNames =>
        VotesByLevel.Values.SelectMany(votes => votes).Concat(CommonVotes).Select(vote => vote.Name).Distinct();

    /// <summary>Everything that the telephone of a campaign level may bring.</summary>
    public static IEnumerable<TriggerActions.TrigerActionType> GetPhoneOutcomes(int levelNum) =>
        PhoneCallsByLevel.GetValueOrDefault(levelNum, []).Select(call => call.Action).Distinct();

    /// <summary>Everything that the audience of a campaign level may vote for.</summary>
    public static IEnumerable<TriggerActions.TrigerActionType> GetVoteOutcomes(int levelNum) =>
        VotesByLevel.GetValueOrDefault(levelNum, []).Concat(CampaignLevel.IsFullParty(levelNum) ? CommonVotes : [])
            .Select(vote => vote.Action);

    /// <summary>
    /// Call once per level, after the save's CurrentLevelNum is set. It only adds listeners, so
    /// without a Clear before a second call one event would run the same action twice.
    /// </summary>
    public void CreateTriggerListenersAccordinglyToLevel()
    {
        CreateTriggerListener("", LevelEvent.Bomb, "", 1, RunSWAT, ArrivalDelaySteps);
        CreateTriggerListener("", LevelEvent.Kill, "", 1, TutorialFirstKill, TutorialDelaySteps);
        CreateTriggerListener("", LevelEvent.RoomFire, "", 1, FireTruckPassBy, ArrivalDelaySteps);
        // Needs a count of 2: the first event of amount 1 only counts, and the second completes
        // the listener and starts the 150 steps.
        CreateTriggerListener("", LevelEvent.KillCop, "", 2, RunSpecialAgent, ArrivalDelaySteps);
        CreateTriggerListener("", LevelEvent.TutorialTrap, "", 1, TutorialUseTrap, TutorialDelaySteps);

        var level = SaveGameController.Instance.GetSaveGameData().CurrentLevelNum;
        ListenForVotes(VotesByLevel.GetValueOrDefault(level, []));
        // A level without a table gets no telephone listener, so using the phone there completes
        // nothing.
        if (PhoneCallsByLevel.TryGetValue(level, out var calls))
        {
            // Drawn now and not when the phone is used, so the outcome is fixed for the level. On
            // level 1 RunPestControl fills two of the five entries, a chance of 2 in 5.
            var call = calls[Rng.Range(0, calls.Length)];
            CreateTriggerListener("", LevelEvent.UsePhone, call.Value, 1, call.Action, ArrivalDelaySteps);
        }

        if (CampaignLevel.IsFullParty(level))
            ListenForVotes(CommonVotes);
    }

    /// <summary>
    /// Builds calls without a value of their own; levels 16 and 18 spell out their entries because
    /// some carry one.
    /// </summary>
    private static PhoneCall[] Calls(params TriggerActions.TrigerActionType[] actions) =>
        Array.ConvertAll(actions, action => new PhoneCall(action));

    /// <summary>
    /// Each vote gets its own listener, so several can be waiting at once. Completion is remembered
    /// by action type, so an event that the telephone has already brought is no longer offered for
    /// voting.
    /// </summary>
    private void ListenForVotes(Vote[] votes)
    {
        foreach (var vote in votes)
            CreateTriggerListener(vote.Name, LevelEvent.Twitch, vote.Value, 1, vote.Action, ArrivalDelaySteps);
    }

    /// <summary>
    /// Name is the label offered to the audience, while Value is what the incoming event must carry
    /// to match; the two must not be swapped.
    /// </summary>
    private sealed record Vote(string Name, string Value, TriggerActions.TrigerActionType Action);

    /// <summary>The telephone itself sends no value, so a call that has one waits for a tree to send it.</summary>
    private sealed record PhoneCall(TriggerActions.TrigerActionType Action, string Value = "");
}
