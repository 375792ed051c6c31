using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

public sealed class GameTestDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    public override IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        method.Method.GetParameters().Any()
            ? base.Discover(options, method, attribute)
            : [new GameTestCase(DiagnosticMessageSink, Alone(method, attribute, null), null)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute, object[] row) =>
        [new GameTestCase(DiagnosticMessageSink, Alone(method, attribute, row), row)];

    // The runner runs the tests of one collection one after another, and by default a class is a collection. Each game
    // test has its own copy of the game, so each gets a collection of its own and runs beside the others of its class:
    // a table of levels then takes as long as its slowest level, not as all of them.
    private static TestMethod Alone(ITestMethod method, IAttributeInfo attribute, object[]? row)
    {
        var collection = method.TestClass.TestCollection;
        var name = (IsLong(attribute) ? LongTestsFirst.Mark : "")
            + $"{method.TestClass.Class.Name}.{method.Method.Name}" + (row is null ? "" : $"({string.Join(", ", row)})");
        var own = new TestCollection(collection.TestAssembly, collection.CollectionDefinition, name);
        return new TestMethod(new TestClass(own, method.TestClass.Class), method.Method);
    }

    // Other attributes share this discoverer and have no such property.
    private static bool IsLong(IAttributeInfo attribute) =>
        attribute is IReflectionAttributeInfo { Attribute: GameFactAttribute { Long: true } or GameTheoryAttribute { Long: true } };
}
