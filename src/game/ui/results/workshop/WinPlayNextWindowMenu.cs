namespace Quillmoot.Game.Ui;

/// <summary>The keys of <see cref="WinPlayNextWindow"/>.</summary>
public sealed class WinPlayNextWindowMenu(Action onBack, Action onAdvance) : WorkshopResultMenu("WinPlayNextWindowMenu", onBack, onAdvance);
