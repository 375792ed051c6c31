namespace Quillmoot.Services;

/// <summary>A published item as one user sees it. Its texts were written by a stranger.</summary>
/// <param name="PreviewPath">A web address or a full file path; empty without a picture.</param>
/// <param name="Score">Votes for, less votes against.</param>
/// <param name="UserVote">1, -1, or 0 for none.</param>
/// <param name="InstallPath">Empty unless it is installed.</param>
public sealed record UserContentDetails(
    ulong Id, string Title, string Description, ulong Owner, string PreviewPath,
    int Score, int UserVote, UserContentState State, string InstallPath);
