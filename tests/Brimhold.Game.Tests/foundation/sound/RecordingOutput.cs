/*
 * Turns each call into a short text, in call order, which tests compare with the list they expect.
 */
namespace Brimhold.Tests;

/// <summary>Takes down what the game asks of the sound device.</summary>
internal sealed class RecordingOutput : ISoundOutput
{
    private List<string> _calls = [];

    /// <summary>
    /// Swaps in an empty list, so each Take returns just the calls made since the previous one.
    /// </summary>
    public List<string> Take() => Interlocked.Exchange(ref _calls, []);

    public void Prepare(SoundClip clip) => _calls.Add($"prepare {clip.Name}");

    public void PlayEffect(SoundClip clip, float volume) => _calls.Add(clip.Name);

    public void PlayMusic(SoundClip clip, float volume) => _calls.Add($"loop {clip.Name}");

    public void PauseMusic(bool paused) => _calls.Add(paused ? "pause" : "resume");

    public void StopMusic() => _calls.Add("stop");
}
