/*
 * Takes the place of xunit's own test framework for this assembly, through the attribute below.
 * The framework makes an executor, and from there each runner overrides the step that creates the
 * next: assembly, collection, class, method. Scheduling changes only in the last two, where a
 * class starts all its methods and a method all its cases without waiting in between. One
 * semaphore, shared by the whole assembly, limits how many cases really run, and the summaries are
 * added up on the way back.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: Xunit.TestFramework("Hangtime.Game.Tests.CaseByCase", "Hangtime.Game.Tests")]

namespace Hangtime.Game.Tests;

/// <summary>
/// Runs the cases of a class beside each other, where xunit would run them one after another. Most of these tests are
/// whole launches of the game, each in fresh statics of its own, so they share nothing; and a theory over every edition
/// would otherwise take as long as all of its cases together. As many cases run at once as xunit would run classes.
/// </summary>
public sealed class CaseByCase(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>
    /// Static, so the limit holds across all classes and not for each. The value given here lasts
    /// until an executor starts a run and sets its own.
    /// </summary>
    private static SemaphoreSlim slots = new(Environment.ProcessorCount);

    /// <summary>
    /// Runs before the first instance exists, and so before any test: both settings hold for the
    /// whole process.
    /// </summary>
    static CaseByCase()
    {
        TestWorld.NeedsFreshStatics = true;

        // Each running case holds a pool thread for its whole launch. Spare ones keep the games' own timers and HTTP
        // answers from queueing behind the pool's slow growth while every core runs a case.
        ThreadPool.GetMinThreads(out int workers, out int completions);
        // Math.Max only ever raises the minimum: on 8 processors it becomes 32 workers, unless it
        // was higher already. The count of completion threads is passed back unchanged.
        ThreadPool.SetMinThreads(Math.Max(workers, Environment.ProcessorCount * 4), completions);
    }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        /// <summary>
        /// The base method returns void, so the caller cannot await the run; xunit learns of its
        /// progress and end through the message sink.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            int width = executionOptions.MaxParallelThreadsOrDefault();
            // Set before the runner starts, because the method runners take their slots from this
            // field. With parallel running disabled the width is 1, a setting of 6 gives 6, and
            // zero or less gives the number of processors.
            slots = new SemaphoreSlim(executionOptions.DisableParallelizationOrDefault() ? 1 : width > 0 ? width : Environment.ProcessorCount);
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(
        ITestAssembly testAssembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink executionMessageSink,
        ITestFrameworkExecutionOptions executionOptions)
        : XunitTestAssemblyRunner(testAssembly, testCases, diagnostics, executionMessageSink, executionOptions)
    {
        /// <summary>
        /// Differs from the base only in the runner it creates. The new aggregator starts with the
        /// exceptions gathered so far, and what this collection adds stays out of its siblings'.
        /// </summary>
        protected override Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource) =>
            new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync();
    }

    private sealed class CollectionRunner(
        ITestCollection testCollection,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ITestCaseOrderer testCaseOrderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
        : XunitTestCollectionRunner(testCollection, testCases, diagnostics, messageBus, testCaseOrderer, aggregator, cancellationTokenSource)
    {
        /// <summary>
        /// Hands on the collection's fixtures, from which the class runner fills constructor
        /// parameters.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
    }

    private sealed class ClassRunner(
        ITestClass testClass,
        IReflectionTypeInfo @class,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ITestCaseOrderer testCaseOrderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource,
        IDictionary<Type, object> collectionFixtureMappings)
        : XunitTestClassRunner(testClass, @class, testCases, diagnostics, messageBus, testCaseOrderer, aggregator, cancellationTokenSource, collectionFixtureMappings)
    {
        /// <summary>The class's methods at once; each of them runs its cases at once.</summary>
        protected override async Task<RunSummary> RunTestMethodsAsync()
        {
            // Made once for the class, so a fixture among the arguments is shared by cases that
            // run at the same time and has to bear that.
            object[] arguments = CreateTestClassConstructorArguments();
            // All cases of a theory carry the same method name and so form one group, whose first
            // case supplies the method. No orderer is applied, so tests must not count on running
            // in any order.
            RunSummary[] summaries = await Task.WhenAll(TestCases
                .GroupBy(testCase => testCase.TestMethod.Method.Name, StringComparer.Ordinal)
                .Select(method => RunTestMethodAsync(method.First().TestMethod, (IReflectionMethodInfo)method.First().TestMethod.Method, method, arguments)));
            return Total(summaries);
        }

        protected override Task<RunSummary> RunTestMethodAsync(
            ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource, constructorArguments).RunAsync();
    }

    private sealed class MethodRunner(
        ITestMethod testMethod,
        IReflectionTypeInfo @class,
        IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource,
        object[] constructorArguments)
        : XunitTestMethodRunner(testMethod, @class, method, testCases, diagnostics, messageBus, aggregator, cancellationTokenSource, constructorArguments)
    {
        /// <summary>
        /// Every case is started at once, but each then waits for a slot. The wait is asynchronous,
        /// so hundreds of waiting cases hold no threads.
        /// </summary>
        protected override async Task<RunSummary> RunTestCasesAsync() =>
            Total(await Task.WhenAll(TestCases.Select(async testCase =>
            {
                await slots.WaitAsync();
                try
                {
                    // Moves the case to a pool thread. One that ran synchronously on this thread
                    // would hold up the loop that starts the others.
                    return await Task.Run(() => RunTestCaseAsync(testCase));
                }
                finally
                {
                    // Given back even if the case throws; a lost slot would narrow the rest of the
                    // run, and at width 1 stop it.
                    slots.Release();
                }
            })));
    }

    /// <summary>
    /// Adds up counts and times. The time is therefore the sum over the cases and not the time
    /// passed: two cases of 3 seconds side by side count as 6.
    /// </summary>
    private static RunSummary Total(IEnumerable<RunSummary> summaries)
    {
        var total = new RunSummary();
        foreach (RunSummary summary in summaries)
            total.Aggregate(summary);
        return total;
    }
}
