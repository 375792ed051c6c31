namespace Quillmoot.Services;

/// <summary>How a request to the cloud ended.</summary>
public enum SavedGameStatus { Success, AuthenticationError, BadInputError, InternalError }
