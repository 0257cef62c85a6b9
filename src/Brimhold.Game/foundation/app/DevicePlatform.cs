namespace Brimhold;

/// <summary>The kind of device that the game behaves as. Phones get push, store links and the idle return.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
