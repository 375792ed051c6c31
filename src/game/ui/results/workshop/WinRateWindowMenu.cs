namespace Quillmoot.Game.Ui;

/// <summary>The keys of <see cref="WinRateWindow"/>.</summary>
public sealed class WinRateWindowMenu(Action onBack, Action onAdvance) : WorkshopResultMenu("WinRateWindowMenu", onBack, onAdvance);
