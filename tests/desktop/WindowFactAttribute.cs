namespace Quillmoot.Desktop.Tests;

/// <summary>A test that uses a <see cref="RealWindow"/>.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = SystemTools.SkipWithout("Xvfb", "xdotool");
}
