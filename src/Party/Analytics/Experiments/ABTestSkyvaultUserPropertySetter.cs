namespace QVToolkitUtilities.ABTests;

/// <summary>Names the cloud user properties that experiments would be reported under. This build sends none.</summary>
public class ABTestSkyvaultUserPropertySetter : Component
{
    private const int LongestName = 24;

    public bool IsSkyvaultInitialized = true;

    public bool SkyvaultOn => false;

    /// <summary>With the cloud off, a reply needs no handling.</summary>
    public void OnSuccess(string reply) { }

    public virtual async Task ProcessExperiments(IEnumerable<ExperimentResponseData> experiments)
    {
        await Wait.Until(() => IsSkyvaultInitialized);
        foreach (var name in experiments.Select(experiment => ExperimentKeyToUserProperty(experiment.experiment_key)))
        {
            if (name.Length > LongestName)
            {
                Log.Error($"[ABTestSkyvaultUserPropertySetter] Property {name} is longer than {LongestName} characters.");
            }
        }
    }

    public virtual string ExperimentKeyToUserProperty(string? experimentKey) => $"ab_{experimentKey}";
}
