namespace Quorvik.ScreenUtils;

/// <summary>The screen tests under the name that analytics and onboarding use.</summary>
public abstract class ScreenUtils : QVToolkitUtilities.ScreenUtils.ScreenUtils;
