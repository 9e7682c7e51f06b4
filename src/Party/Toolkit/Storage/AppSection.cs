namespace QVToolkitUtilities.AppUtils.Storage;

/// <summary>The member names are part of stored keys and folder names.</summary>
public enum AppSection
{
    Core = 0,
    Gameplay = 1,
    Parental = 2,
    InApp = 3,
    ABTest = 4,
}
