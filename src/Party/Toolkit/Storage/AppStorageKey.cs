namespace QVToolkitUtilities.AppUtils.Storage;

/// <summary>The member names are part of stored keys and file names.</summary>
public enum AppStorageKey
{
    Meta = 0,
    Data = 1,
    ImagesMd5 = 2,
    MusicVolume = 3,
    SfxVolume = 4,
    ThematicMode = 5,
    MainABTestStatus = 6,
    UnknownExperiment = 7,
    ParentalGate = 8,
    Orientation = 10,
}

public enum ParentalGateType
{
    PARENTAL_DATE = 0,
    PARENTAL_MATH_HARD = 1,
    PARENTAL_MATH_EASY = 2,
}
