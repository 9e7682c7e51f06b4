namespace Services.Analytics.AppSetID;

/// <summary>The older pipeline's own lookup.</summary>
public sealed class AppSetIdManager : Quorvik.MMP.AppSetIdLookup<AppSetIdManager>;
