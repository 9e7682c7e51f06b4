/*
 * Holds the event names passed to the SDK's send call; AttriboService itself sends only
 * FIRST_LAUNCH.
 */
namespace Quorvik.Attribo;

/// <summary>The attribution SDK's own event names.</summary>
public static class AttriboEventID
{
    public const string FIRST_LAUNCH = "af_first_launch";
    public const string FIRST_OPEN = "af_first_open";
    public const string ONBOARDING_COMPLETED = "af_onboarding_completed";
    public const string GAME_COMPLETED = "af_game_completed";
}
