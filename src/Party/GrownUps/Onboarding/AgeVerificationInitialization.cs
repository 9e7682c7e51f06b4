/*
 * Runs the age service's Initialize once the component is created.
 */
namespace Party.GrownUps.Onboarding;

public sealed class AgeVerificationInitialization : Component
{
    protected override void OnCreated() => Run(() => AgeVerificationService.Initialize());
}
