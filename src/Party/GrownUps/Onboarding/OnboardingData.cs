/*
 * Holds the pages' tap sound and background music; either may be null.
 */
namespace Party.GrownUps.Onboarding;

public sealed record OnboardingData(Sound? TapSound, Sound? BackgroundSoundtrack);
