namespace Brimhold.Engine;

/// <summary>Plays any number of effects over one piece of music. No call waits for synthesis.</summary>
public interface ISoundOutput
{
    /// <summary>Gets a clip ready in the background, so that it sounds at once when it is played.</summary>
    void Prepare(SoundClip clip);

    void PlayEffect(SoundClip clip, float volume);

    /// <summary>Loops a clip from its beginning, in place of the music that was playing or paused.</summary>
    void PlayMusic(SoundClip clip, float volume);

    void PauseMusic(bool paused);

    void StopMusic();
}
