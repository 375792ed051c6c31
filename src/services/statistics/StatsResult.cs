namespace Quillmoot.Services;

/// <summary>The result codes of the statistics service that the game tells apart.</summary>
public enum StatsResult { Ok = 1, Fail = 2, InvalidParameter = 8 }
