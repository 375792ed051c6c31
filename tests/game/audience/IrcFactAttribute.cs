using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

/// <summary>A <see cref="GameFactAttribute"/> that uses an <see cref="IrcServer"/>.</summary>
[XunitTestCaseDiscoverer("Quillmoot.Game.Tests.GameTestDiscoverer", "Quillmoot.Game.Tests")]
public sealed class IrcFactAttribute : FactAttribute
{
    public IrcFactAttribute() => Skip = SystemTools.SkipWithout(IrcServer.Program);
}
