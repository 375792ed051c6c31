using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

public sealed class GameTestDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    public override IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        method.Method.GetParameters().Any()
            ? base.Discover(options, method, attribute)
            : [new GameTestCase(DiagnosticMessageSink, method, null)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute, object[] row) =>
        [new GameTestCase(DiagnosticMessageSink, method, row)];
}
