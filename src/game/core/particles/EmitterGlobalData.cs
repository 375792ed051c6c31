namespace Quillmoot.Game.Core;

/// <summary>Switches that hold for every emitter and particle.</summary>
public static class EmitterGlobalData
{
    public static bool FreezeEmmiter { get; set; }

    /// <summary>How much of a run's duration one step uses up.</summary>
    public static float TimeLapse { get; set; } = 1;
}
