namespace Brimhold.Engine;

/// <summary>The output for a real device: the game plays clips into it, and the device's thread reads the sum.</summary>
public sealed class Mixer : ISoundOutput
{
    private const int MostPlaybacks = 32;
    private const float Ceiling = 0.98f;
    private const float RecoveryPerSample = 2f / (Audio.SampleRate * Audio.Channels);
    private const int LongClip = 10 * Audio.SampleRate * Audio.Channels;

    private readonly Lock _lock = new();
    private readonly List<Playback> _playbacks = new(MostPlaybacks + 2);
    private readonly Stack<Playback> _spare = [];
    private Playback? _music;
    private float _limiterGain = 1;
    private int _unprepared;

    /// <summary>Ends when every clip asked for so far is ready. Clips are made one at a time, to spare the game a core.</summary>
    public Task Prepared { get; private set; } = Task.CompletedTask;

    public void Prepare(SoundClip clip)
    {
        if (clip.IsReady)
            return;
        Interlocked.Increment(ref _unprepared);
        Prepared = Prepared.ContinueWith(_ => Make(clip), TaskScheduler.Default);
    }

    public void PlayEffect(SoundClip clip, float volume)
    {
        Prepare(clip);
        lock (_lock)
        {
            // An effect that came late would be worse than none.
            if (clip.IsReady && _playbacks.Count < MostPlaybacks)
                Start(clip, volume, loops: false);
        }
    }

    public void PlayMusic(SoundClip clip, float volume)
    {
        Prepare(clip);
        lock (_lock)
        {
            _music?.Stop();
            _music = Start(clip, volume, loops: true);
        }
    }

    public void PauseMusic(bool paused)
    {
        lock (_lock)
            _music?.IsPaused = paused;
    }

    public void StopMusic()
    {
        lock (_lock)
        {
            _music?.Stop();
            _music = null;
        }
    }

    /// <summary>Fills a buffer with the next stretch of everything that plays.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            for (var i = _playbacks.Count - 1; i >= 0; i--)
            {
                if (_playbacks[i].AddTo(buffer))
                    continue;
                _spare.Push(_playbacks[i]);
                _playbacks.RemoveAt(i);
            }
        }

        Limit(buffer);
    }

    // Synthesis leaves several times a clip's size in scratch arrays on the large-object heap. Only a full collection
    // empties that heap, the game allocates too little afterwards to bring one about, and even then the memory would
    // stay with the process: the music alone left well over a hundred megabytes. So once the last clip asked for is
    // made, one collection hands it back, at the cost of a pause of some tens of milliseconds. One after each piece of
    // music lets the next clip reuse its scratch, instead of the process holding the scratch of all at once.
    private void Make(SoundClip clip)
    {
        try
        {
            _ = clip.Samples.Length;
        }
        finally
        {
            if (Interlocked.Decrement(ref _unprepared) == 0)
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            else if (clip.Samples.Length > LongClip)
                GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        }
    }

    private Playback Start(SoundClip clip, float volume, bool loops)
    {
        var playback = _spare.TryPop(out var spare) ? spare : new Playback();
        playback.Start(clip, volume, loops);
        _playbacks.Add(playback);
        return playback;
    }

    /// <summary>Turns a crowded moment down instead of letting it clip, and comes back up slowly.</summary>
    private void Limit(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            _limiterGain = Math.Min(Math.Min(1, _limiterGain + RecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= _limiterGain;
        }
    }
}
