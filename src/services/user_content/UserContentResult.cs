namespace Quillmoot.Services;

/// <summary>How a request to <see cref="IUserContent"/> ended.</summary>
public enum UserContentResult { Ok, Fail, NoConnection, Timeout, FileNotFound, AccessDenied, InvalidParam, LimitExceeded }
