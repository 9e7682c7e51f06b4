using QVToolkitUtilities.AppUtils.Storage;

namespace QVToolkitUtilities.ABTests;

/// <param name="TestType">Where the experiment's variant is stored.</param>
public sealed record ABTestPair(string ExperimentKey, AppStorageKey TestType);

/// <summary>The experiments that the app takes part in.</summary>
public sealed class ActiveABTestList(params IReadOnlyList<ABTestPair> thisAppActiveTests)
{
    public List<string> GetExperimentKeys() => [.. thisAppActiveTests.Select(test => test.ExperimentKey)];

    public AppStorageKey GetStorageKey(string? experimentKey) =>
        thisAppActiveTests.FirstOrDefault(test => test.ExperimentKey == experimentKey)?.TestType
        ?? AppStorageKey.UnknownExperiment;
}
