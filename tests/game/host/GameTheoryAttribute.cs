using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

/// <summary>A <see cref="GameFactAttribute"/> for each row. Rows hold numbers, texts, enumerations and arrays of those.</summary>
[XunitTestCaseDiscoverer("Quillmoot.Game.Tests.GameTestDiscoverer", "Quillmoot.Game.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute
{
    /// <inheritdoc cref="GameFactAttribute.Long"/>
    public bool Long { get; set; }
}
