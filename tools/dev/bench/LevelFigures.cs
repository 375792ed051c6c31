namespace Quillmoot.Dev.Bench;

public sealed record LevelFigures
{
    public int Level { get; set; }
    public int Crowd { get; set; }
    public double SimSpeed { get; set; }
    public double DrawnFrameMs { get; set; }
    public double WorstFrameMs { get; set; }
    public double CrowdRatio { get; set; }
    public double BytesPerFrame { get; set; }
    public double RestartMs { get; set; }
    public double PeakMb { get; set; }
    public double LeakMb { get; set; }
    public int Errors { get; set; }

    /// <summary>The resources that the game asked for and did not get.</summary>
    public List<string> Missing { get; set; } = [];

    /// <summary>What the level was set off with, beside the panic; empty for none.</summary>
    public string SetPiece { get; set; } = "";

    /// <summary>The frames of the timed stretch in which it was going.</summary>
    public int SetPieceFrames { get; set; }

    /// <summary>How often the level ended in the timed play and was started again.</summary>
    public int Restarts { get; set; }
}
