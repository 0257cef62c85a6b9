namespace Brimhold.Engine;

/// <summary>Where sound goes, and the one format that it has: stereo floats, left first.</summary>
public static class Audio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Silent until a host with an audio device puts its own output here, before the game starts.</summary>
    public static ISoundOutput Output { get; set; } = new SilentOutput();
}
