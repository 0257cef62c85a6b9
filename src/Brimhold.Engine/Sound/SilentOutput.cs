namespace Brimhold.Engine;

/// <summary>The output of servers, tests and computers without an audio device. It synthesises nothing.</summary>
public sealed class SilentOutput : ISoundOutput
{
    public void Prepare(SoundClip clip) { }

    public void PlayEffect(SoundClip clip, float volume) { }

    public void PlayMusic(SoundClip clip, float volume) { }

    public void PauseMusic(bool paused) { }

    public void StopMusic() { }
}
