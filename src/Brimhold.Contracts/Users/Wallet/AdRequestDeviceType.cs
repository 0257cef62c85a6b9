namespace Brimhold.Users;

/// <summary>The platform on which an advert is shown.</summary>
public enum AdRequestDeviceType : short
{
    Apple = 1,
    Android,
}
