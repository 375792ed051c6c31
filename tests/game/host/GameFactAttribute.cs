using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

/// <summary>A test that runs in a <see cref="FreshProgram"/>, and so may start a <see cref="TestGame"/>.</summary>
[XunitTestCaseDiscoverer("Quillmoot.Game.Tests.GameTestDiscoverer", "Quillmoot.Game.Tests")]
public sealed class GameFactAttribute : FactAttribute
{
    /// <summary>Takes minutes: it starts before the short tests, so that the run does not end waiting for it alone.</summary>
    public bool Long { get; set; }
}
