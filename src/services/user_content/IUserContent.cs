namespace Quillmoot.Services;

/// <summary>The place where players share levels. Answers and events arrive through <see cref="ServiceCallbacks"/>.</summary>
public interface IUserContent
{
    /// <summary>A download has ended, well or badly.</summary>
    event Action<ulong, UserContentResult>? Downloaded;

    /// <summary>An item is ready in the folder given.</summary>
    event Action<ulong, string>? Installed;

    bool IsRunning { get; }

    ulong AppId { get; }

    ulong UserId { get; }

    /// <summary>The published items, the newest first. There may be more, but none that the user subscribes to.</summary>
    void Query(Action<UserContentResult, IReadOnlyList<UserContentDetails>> onListed);

    /// <summary>A subscription is followed by the item's download.</summary>
    void Subscribe(ulong id, Action<UserContentResult> onDone);

    void Unsubscribe(ulong id, Action<UserContentResult> onDone);

    void Download(ulong id);

    /// <summary>Replaces the user's earlier vote.</summary>
    void Vote(ulong id, bool up, Action<UserContentResult> onDone);

    /// <summary>Makes an empty item. The answer has its id, and whether the user has yet to accept the service's terms.</summary>
    void Create(Action<UserContentResult, ulong, bool> onCreated);

    /// <summary>Uploads and publishes one of the user's own items.</summary>
    void Submit(ulong id, UserContentUpdate update, Action<UserContentResult> onDone);
}
