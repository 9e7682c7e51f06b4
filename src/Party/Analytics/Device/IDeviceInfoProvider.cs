namespace Quorvik.MMP;

public interface IDeviceInfoProvider
{
    /// <summary>Made on first use and never changed. It says nothing about the hardware.</summary>
    string GetDeviceGuid();

    string GetPlatform();

    string GetDeviceType();

    string GetVendorId();

    long GetUnixTimestamp();

    bool IsFirstInstall();

    void MarkFirstInstallCompleted();
}
