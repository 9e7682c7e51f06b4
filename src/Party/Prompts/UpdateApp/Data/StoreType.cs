/*
 * Names the stores among which the update link is chosen.
 */
namespace Quorvik.UpdateApp.Data;

public enum StoreType
{
    IOS,
    GooglePlay,
    Amazon,
}
