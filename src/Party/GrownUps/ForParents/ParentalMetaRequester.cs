using Quorvik.Utils.Environment;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;
using QVToolkitUtilities.AppUtils.Orrim;

namespace QuorvikUtils.QVToolkitUtilities.ForParents;

/// <summary>Asks the content server which version of the pages is current, through the requester on its node.</summary>
public sealed class ParentalMetaRequester : Component
{
    public required ForParentsSettings _defaultSettings;

    protected override void OnCreated()
    {
        if (!_defaultSettings.HasServer) return;

        var address = $"{_defaultSettings.ForParentsUrl}{Context.PlatformString}/{_defaultSettings.FileName}";
        Node.Require<WebContentRequester>().GetRequest(address);
    }
}
