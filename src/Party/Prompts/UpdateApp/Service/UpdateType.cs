namespace Quorvik.UpdateApp.Service;

public enum UpdateType
{
    None,

    /// <summary>A newer build exists, and the update can be put off.</summary>
    Soft,

    /// <summary>This build is no longer allowed.</summary>
    Force,
}
