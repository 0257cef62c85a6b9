namespace Brimhold.Engine;

/// <summary>One clip on its way through the mixer. It fades whenever it is cut short, since a cut would click.</summary>
internal sealed class Playback
{
    private const float FadePerSample = 1 / (0.08f * Audio.SampleRate * Audio.Channels);

    private SoundClip? _clip;
    private float _gain;
    private float _fade;
    private int _position;
    private bool _loops;
    private bool _isStopped;

    public bool IsPaused { get; set; }

    public void Start(SoundClip clip, float volume, bool loops)
    {
        (_clip, _gain, _loops) = (clip, volume / Audio.FullScale, loops);
        (_position, _isStopped, IsPaused) = (0, false, false);
        // A loop begins with the tail of its own end.
        _fade = loops ? 0 : 1;
    }

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next samples to a buffer, and tells whether there will be more.</summary>
    public bool AddTo(Span<float> buffer)
    {
        var fadesOut = IsPaused || _isStopped;
        if (_clip is not { IsReady: true } || (fadesOut && _fade == 0))
            return !_isStopped;

        var samples = _clip.Samples;
        foreach (ref var sum in buffer)
        {
            _fade = Math.Clamp(_fade + (fadesOut ? -FadePerSample : FadePerSample), 0, 1);
            sum += samples[_position] * _gain * _fade;
            _position = (_position + 1) % samples.Length;
            if (_position == 0 && !_loops)
                return false;
        }

        return true;
    }
}
