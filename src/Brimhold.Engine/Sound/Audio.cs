namespace Brimhold.Engine;

/// <summary>Where sound goes, and its format: stereo, left first, as floats for the device and 16-bit for clips.</summary>
public static class Audio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The 16-bit sample of a clip that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>Silent until a host with an audio device puts its own output here, before the game starts.</summary>
    public static ISoundOutput Output { get; set; } = new SilentOutput();
}
