using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

/// <summary>A test that runs in a <see cref="FreshProgram"/>, and so may start a <see cref="TestGame"/>.</summary>
[XunitTestCaseDiscoverer("Quillmoot.Game.Tests.GameTestDiscoverer", "Quillmoot.Game.Tests")]
public sealed class GameFactAttribute : FactAttribute;
