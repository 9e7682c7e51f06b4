/*
 * Pairs a link id with one address per store.
 */
using Quorvik.Utils.Environment;

namespace QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

/// <summary>A link's id and its address in each store.</summary>
public sealed class LinkDictionary
{
    public string LinkId = "";
    public string AppleLink = "";
    public string GoogleLink = "";
    public string AmazonLink = "";

    /// <summary>
    /// Returned by reference, so that SetLink can write to the current store's field through it. A
    /// store that is neither Amazon nor Google Play uses AppleLink.
    /// </summary>
    public ref string CurrentLink => ref Context.TargetStore == Store.STORE_AMAZON ? ref AmazonLink
        : ref Context.TargetStore == Store.STORE_GOOGLE_PLAY ? ref GoogleLink
        : ref AppleLink;

    public void SetLink(string link) => LinkId = CurrentLink = link;
}
