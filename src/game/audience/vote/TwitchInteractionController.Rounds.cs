namespace Quillmoot.Game.Audience;

public sealed partial class TwitchInteractionController
{
    private const float RoundCheckSeconds = 0.2f;
    private const int ChoicesPerRound = 3;

    private static readonly string[] Commands = ["#1", "#2", "#3"];

    private readonly List<TwitchAction> _activeList = [];
    private readonly int[] _votes = new int[ChoicesPerRound];

    // Kept from level to level, so that the audience gets to see every event before one comes again.
    private readonly HashSet<TwitchAction> _usedList = [];

    private int _roundFrames;
    private int _pauseFrames;
    private long _phaseStartFrame;

    /// <summary>The events of the running round, in the order of their commands.</summary>
    public IReadOnlyList<TwitchAction> ActiveList => _activeList;

    /// <summary>Counts one line of the chat. Every line that is a command is a vote, whoever wrote it.</summary>
    public void AddCommand(string text)
    {
        if (CurrentState != TwitchInteractionStateE.NewRound || Array.IndexOf(Commands, text) is not (>= 0 and var row))
            return;

        _votes[row]++;
        ShowShares();
    }

    private void StartNewRound()
    {
        Log.Info($"StartNewRound {IsInit}");
        if (!CheckConnection())
        {
            StopRoundClocks();
            return;
        }

        if (CurrentState is TwitchInteractionStateE.NewRound or TwitchInteractionStateE.PlayResults)
            return;

        _activeList.Clear();
        var candidates = InitTwitchActions();
        if (candidates.Count < Commands.Length)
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
        Offer(candidates);
        if (_offlineMode)
        {
            var row = Rng.Range(0, Commands.Length);
            Log.Info($"offlineMode add random vote i={row + 1}");
            AddCommand(Commands[row]);
        }

        Log.Info($"activeList={_activeList.Count} {string.Join(' ', _activeList.Select(action => action.Name))}");
    }

    private List<TwitchAction> InitTwitchActions()
    {
        Log.Info("InitTwitchActions");
        if (Unused() is var candidates && candidates.Count >= Commands.Length)
            return candidates;

        _usedList.Clear();
        TriggerController.Instance.ClearCompletedActionType();
        return Unused();

        List<TwitchAction> Unused() =>
        [
            .. TriggerController.Instance.GetTriggerListenerListAvailableForTwitch()
                .Select(listener => new TwitchAction(listener.Name, listener.TriggerType, listener.TriggerValue))
                .Where(action => !_usedList.Contains(action)),
        ];
    }

    private void Offer(List<TwitchAction> candidates)
    {
        foreach (var (row, command) in Commands.Index())
        {
            var pick = Rng.Range(0, candidates.Count);
            _activeList.Add(candidates[pick]);
            candidates.RemoveAt(pick);
            _panel?.SetActionTitle(row, _activeList[row].Name, command);
        }

        Array.Clear(_votes);
        ShowShares();
    }

    private void ShowShares()
    {
        for (var row = 0; row < _votes.Length; row++)
            _panel?.UpdateProgress(row, _votes[row], _votes.Sum());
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
        CurrentState = TwitchInteractionStateE.CheckResults;
        foreach (var (row, count) in _votes.Index())
            Log.Info($"CheckResults={row} {count}");

        // A tie goes to the first row.
        if (_votes.Max() is > 0 and var best)
            PlayResults(Array.IndexOf(_votes, best));
        else
            StartNewRound();
    }

    private void PlayResults(int row)
    {
        Log.Info($"winner index = {row} count={_votes[row]}");
        var winner = _activeList[row];
        _usedList.Add(winner);

        // A listener answers only once, and this event may have won before.
        TriggerController.Instance.ResetTriggerListener(winner.TriggerType, winner.TriggerValue);
        TriggerController.Instance.ProcessTriggerListener(winner.TriggerType, winner.TriggerValue);

        CurrentState = TwitchInteractionStateE.PlayResults;
        _panel?.AnimateProgressBar(_pauseFrames);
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

        CurrentState = TwitchInteractionStateE.No;
        StartNewRound();
    }

    private void StopRoundClocks()
    {
        FrameCreator.RemoveNormal(NewRoundController);
        FrameCreator.RemoveNormal(CheckRoundController);
    }
}
