/*
 * Carries the results out of HouseProbe, whose measuring steps each fill in their own part of one
 * instance; a figure not yet taken reads zero.
 */
namespace Quillmoot.Dev.Bench;

public sealed record HouseFigures
{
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
}
