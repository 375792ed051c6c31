/*
 * Carries one bare run's sprite count, median frame time and peak memory.
 */
namespace Quillmoot.Dev.Bench;

public sealed record BareFigures(int Sprites, double FrameMs, double PeakMb);
