namespace Quillmoot.Desktop.Tests;

/// <summary>A test that uses a <see cref="RealWindow"/>, and the further programs that it names.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(params string[] programs) => Skip = SystemTools.SkipWithout(["Xvfb", "xdotool", .. programs]);
}
