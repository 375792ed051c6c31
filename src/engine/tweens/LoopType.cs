namespace Quillmoot.Engine.Tweens;

public enum LoopType
{
    Restart,

    /// <summary>Every second pass retraces the one before.</summary>
    Yoyo,

    /// <summary>Every second pass goes back with the same ease as the way out.</summary>
    YoyoInverse,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}
