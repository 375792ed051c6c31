/*
 * Wraps another workshop service and hands its calls on, apart from the answers that the tests
 * need to control. A vote is not passed to the inner service: its callback is kept until
 * RefuseVote answers it.
 */
namespace Quillmoot.Game.Tests;

/// <summary>A workshop that does what the local one never does: it wants its terms accepted, and refuses a vote late.</summary>
public sealed class StrictWorkshop(IUserContent inner) : IUserContent
{
    /// <summary>
    /// Holds the callback of the latest vote; another vote replaces it.
    /// </summary>
    private Action<UserContentResult>? _onVoted;

    public event Action<ulong, UserContentResult>? Downloaded { add => inner.Downloaded += value; remove => inner.Downloaded -= value; }

    public event Action<ulong, string>? Installed { add => inner.Installed += value; remove => inner.Installed -= value; }

    /// <summary>
    /// Has a value of its own, so that a test can stop the service while the inner one runs on.
    /// </summary>
    public bool IsRunning { get; set; } = true;
    public ulong AppId => inner.AppId;
    public ulong UserId => inner.UserId;

    /// <summary>
    /// Replaces the callback's last argument with true, which reports that the terms still have to
    /// be accepted.
    /// </summary>
    public void Create(Action<UserContentResult, ulong, bool> onCreated) => inner.Create((result, id, _) => onCreated(result, id, true));

    public void Vote(ulong id, bool up, Action<UserContentResult> onDone) => _onVoted = onDone;

    /// <summary>
    /// Needs an earlier Vote, since there is no callback to call before that.
    /// </summary>
    public void RefuseVote() => _onVoted!(UserContentResult.AccessDenied);

    public void Query(Action<UserContentResult, IReadOnlyList<UserContentDetails>> onListed) => inner.Query(onListed);

    public void Subscribe(ulong id, Action<UserContentResult> onDone) => inner.Subscribe(id, onDone);

    public void Unsubscribe(ulong id, Action<UserContentResult> onDone) => inner.Unsubscribe(id, onDone);

    public void Download(ulong id) => inner.Download(id);

    public void Submit(ulong id, UserContentUpdate update, Action<UserContentResult> onDone) => inner.Submit(id, update, onDone);
}
