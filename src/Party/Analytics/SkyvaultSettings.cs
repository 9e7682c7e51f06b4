using Quorvik.Utils.Environment;

namespace Party.Analytics;

/// <summary>The one place where the cloud analytics SDK is switched on.</summary>
public sealed class SkyvaultSettings : Component
{
    protected override void OnFirstFrame()
    {
        if (Context.TargetStore == Store.STORE_GOOGLE_PLAY) Run(SwitchOnAsync);
    }

    private static async Task SwitchOnAsync()
    {
        var sdk = MobileServices.Current.Cloud;
        var check = sdk.Prepare();

        // What the check finds makes no difference.
        await Wait.Until(() => check.IsCompleted);
        sdk.StartCollecting();
    }
}
