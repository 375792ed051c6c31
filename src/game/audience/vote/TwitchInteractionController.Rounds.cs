/*
 * Runs the vote as a cycle of two timed phases. StartNewRound offers three events and has
 * CheckRoundController watch the clock; when time is up, CheckResults hands the leading row to
 * PlayResults or, without votes, starts again. PlayResults triggers the event in the level and has
 * NewRoundController wait out the pause before the next StartNewRound. Both phases measure from
 * _phaseStartFrame, and CurrentState decides whether AddCommand counts a vote and whether a
 * reconnection resumes the phase or starts a round.
 */
namespace Quillmoot.Game.Audience;

public sealed partial class TwitchInteractionController
{
    private const float RoundCheckSeconds = 0.2f;

    /// <summary>
    /// A command's index is also its row on the panel and in _activeList, so "#2" votes for row 1.
    /// The length sets how many events a round needs.
    /// </summary>
    private static readonly string[] Commands = ["#1", "#2", "#3"];

    private readonly List<TwitchAction> _activeList = [];
    private readonly List<TwitchAction> _templateList = [];

    // Kept from level to level, so that the audience gets to see every event before one comes again.
    private readonly List<TwitchAction> _usedList = [];

    private int _totalVotes;
    private int _roundFrames;
    private int _pauseFrames;
    private long _phaseStartFrame;

    /// <summary>The events of the running round, in the order of their commands.</summary>
    public IReadOnlyList<TwitchAction> ActiveList => _activeList;

    /// <summary>The candidates that the running round did not pick.</summary>
    public IReadOnlyList<TwitchAction> TemplateList => _templateList;

    /// <summary>Counts one line of the chat. Every line that is a command is a vote, whoever wrote it.</summary>
    public void AddCommand(string text)
    {
        if (CurrentState != TwitchInteractionStateE.NewRound || Array.IndexOf(Commands, text) is not (>= 0 and var row))
            return;

        _activeList[row].VoteCount++;
        _totalVotes++;
        ShowShares();
    }

    private void StartNewRound()
    {
        Log.Info($"StartNewRound {IsInit}");
        // Without a connection the vote rests with no clock running, until CheckReconection calls
        // this method again.
        if (!CheckConnection())
        {
            StopRoundClocks();
            return;
        }

        _activeList.Clear();
        InitTwitchActions();
        // Still too few after InitTwitchActions has forgotten the used events, so the level cannot
        // fill a round. Destruct also clears _panel, which is how Init learns that the vote has
        // ended.
        if (_templateList.Count < Commands.Length)
        {
            Destruct();
            return;
        }

        CurrentState = TwitchInteractionStateE.NewRound;
        _phaseStartFrame = Time.Frame;
        StopRoundClocks();
        FrameCreator.AddNormal(CheckRoundController, RoundCheckSeconds);
        _panel?.SetVoteState();
        _panel?.DisableActiveBg();
        _panel?.AnimateProgressBar(_roundFrames);
        PickActiveList();
        // This has to follow PickActiveList, which fills the rows and zeroes the total. The one
        // vote gives an offline round a winner without any chat.
        if (_offlineMode)
        {
            var row = Rng.Range(0, Commands.Length);
            Log.Info($"offlineMode add random vote i={row + 1}");
            AddCommand(Commands[row]);
        }

        Log.Info($"activeList={_activeList.Count} {string.Join(' ', _activeList.Select(action => action.Name))}");
    }

    private void InitTwitchActions()
    {
        Log.Info("InitTwitchActions");
        ListUnusedEvents();
        // With five listeners available, three wins leave two unused; two is less than three, so
        // the used events are forgotten and all five are listed again.
        if (_templateList.Count >= Commands.Length)
            return;

        _usedList.Clear();
        TriggerController.Instance.ClearCompletedActionType();
        ListUnusedEvents();
    }

    private void ListUnusedEvents()
    {
        _templateList.Clear();
        foreach (var listener in TriggerController.Instance.GetTriggerListenerListAvailableForTwitch())
        {
            if (!_usedList.Exists(used => used.IsSentTo(listener)))
                _templateList.Add(new TwitchAction(_templateList.Count + 1, listener.Name, listener.TriggerType, listener.TriggerValue));
        }
    }

    private void PickActiveList()
    {
        foreach (var (row, command) in Commands.Index())
        {
            var action = _templateList[Rng.Range(0, _templateList.Count)];
            action.AltCommand = command;
            // Keeps one event from filling two rows. Records compare by value, and their differing
            // Ids make this remove the drawn event alone.
            _templateList.Remove(action);
            _activeList.Add(action);
            _panel?.SetActionTitle(row, action.Name, action.AltCommand);
        }

        _totalVotes = 0;
        ShowShares();
    }

    /// <summary>
    /// One vote changes the total and with it every share, so all rows are rewritten: votes of 1,
    /// 1, 0 show 50, 50, 0, and one more for the last row makes each 33.
    /// </summary>
    private void ShowShares()
    {
        for (var row = 0; row < _activeList.Count; row++)
            _panel?.UpdateProgress(row, _activeList[row].VoteCount, _totalVotes);
    }

    private void CheckRoundController()
    {
        if (Time.Frame - _phaseStartFrame >= _roundFrames)
            CheckResults();
    }

    private void CheckResults()
    {
        Log.Info("CheckResults");
        StopRoundClocks();
        // Closes the vote. If nobody voted and the connection is gone, this state also makes
        // CheckReconection start a new round rather than resume the finished one.
        CurrentState = TwitchInteractionStateE.CheckResults;

        // A tie goes to the first row.
        var (winningRow, best) = (0, 0);
        foreach (var (row, action) in _activeList.Index())
        {
            Log.Info($"CheckResults={row} {action.VoteCount}");
            // Votes of 2, 5, 5 give row 1: 5 beats 2, and the second 5 does not beat the first. A
            // row without votes cannot win, so best stays 0 when nobody voted.
            if (action.VoteCount <= best)
                continue;

            (winningRow, best) = (row, action.VoteCount);
            Log.Info($"winner index = {row} count={best}");
        }

        if (best > 0)
            PlayResults(winningRow);
        else
            StartNewRound();
    }

    private void PlayResults(int row)
    {
        var winner = _activeList[row];
        // Winners alone count as used; the events that lost can be drawn again in the next round.
        _usedList.Add(winner);

        // A listener answers only once, and this event may have won before.
        TriggerController.Instance.ResetTriggerListener(winner.TriggerType, winner.TriggerValue);
        TriggerController.Instance.ProcessTriggerListener(winner.TriggerType, winner.TriggerValue);

        CurrentState = TwitchInteractionStateE.PlayResults;
        _panel?.AnimateProgressBar(_pauseFrames);
        Log.Info($"winner index second check = {row}");
        _panel?.ChangeTwitchActionTo(row);
        _panel?.SetActivatedState();
        Announce($"EVENT ACTIVATED! {winner.Name}");
        _phaseStartFrame = Time.Frame;
        FrameCreator.AddNormal(NewRoundController, RoundCheckSeconds);
    }

    private void NewRoundController()
    {
        if (Time.Frame - _phaseStartFrame < _pauseFrames)
            return;

        // Must precede StartNewRound: if that finds no connection, a state left at PlayResults
        // would make CheckReconection resume the ended pause instead of starting a round.
        CurrentState = TwitchInteractionStateE.No;
        StartNewRound();
    }

    private void StopRoundClocks()
    {
        FrameCreator.RemoveNormal(NewRoundController);
        FrameCreator.RemoveNormal(CheckRoundController);
    }
}
