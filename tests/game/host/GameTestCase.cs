/*
 * Replaces only the step of the xunit run that would create the test class and call its method.
 * RunAsync hands the case's data to the nested Runner, whose InvokeTestMethodAsync passes the
 * method, the constructor arguments and the row to FreshProgram.Call. The test class is thus
 * instantiated inside the copy and not here.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quillmoot.Game.Tests;

/// <summary>A test case whose method is called in a <see cref="FreshProgram"/>.</summary>
public sealed class GameTestCase : XunitTestCase
{
    [Obsolete("For the test runner's deserialiser only.")]
    public GameTestCase()
    {
    }

    public GameTestCase(IMessageSink diagnostics, ITestMethod method, object[]? row)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancellation) =>
        new Runner(
            new XunitTest(this, DisplayName), bus, constructorArguments, TestMethodArguments ?? [], SkipReason, aggregator, cancellation)
        .RunAsync();

    private sealed class Runner(
        XunitTest test, IMessageBus bus, object[] constructorArguments, object[] row, string? skipReason,
        ExceptionAggregator aggregator, CancellationTokenSource cancellation)
        : XunitTestRunner(
            test, bus, test.TestCase.TestMethod.TestClass.Class.ToRuntimeType(), constructorArguments,
            test.TestCase.Method.ToRuntimeMethod(), row, skipReason, [], new ExceptionAggregator(aggregator), cancellation)
    {
        protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator failures)
        {
            var clock = Stopwatch.StartNew();
            // Call blocks until the copy's thread has ended and rethrows its exception here, where
            // Run records it in the aggregator, so a failing test still returns its time. The
            // clock also covers loading the copy and closing its game.
            failures.Run(() => FreshProgram.Call(TestMethod, ConstructorArguments, TestMethodArguments));
            return Task.FromResult((decimal)clock.Elapsed.TotalSeconds);
        }
    }
}
