namespace Brimhold.Engine;

/// <summary>
/// One of the tracks of states of an <see cref="Animator"/>, which plays all of its layers at once. Where two layers
/// move the same thing, the later one wins.
/// </summary>
public sealed class AnimatorLayer(string name, params Clip[] states)
{
    private Clip _state = states[0];
    private int _playCount;

    public string Name { get; } = name;
    public string State => _state.Name;

    /// <summary>Plays of the current state so far: 1 at its end, and more while it rests or loops.</summary>
    public float NormalizedTime { get; private set; }

    public bool HasFinished(string state) => State == state && NormalizedTime >= 1;

    internal IReadOnlyList<Clip> States => states;

    internal void Enter(Clip clip, float normalizedTime)
    {
        (_state, NormalizedTime) = (clip, normalizedTime);
        _playCount++;
        clip.Pose(normalizedTime);
    }

    internal void Pose() => _state.Pose(NormalizedTime);

    internal void Rewind() => (_state, NormalizedTime) = (states[0], 0);

    /// <summary>Whether the name is that of one of its states, on its own or after the layer's name and a dot.</summary>
    internal Clip? Find(string state)
    {
        var own =
            state.StartsWith(Name, StringComparison.Ordinal) && state.Length > Name.Length && state[Name.Length] == '.'
                ? state[(Name.Length + 1)..]
                : null;
        foreach (var clip in states)
            if (clip.Name == state || clip.Name == own)
                return clip;
        return null;
    }

    internal void Advance(float seconds, Animator owner)
    {
        if (NormalizedTime >= 1 && _state.Next is { } next)
            owner.Play($"{Name}.{next}");

        var (from, playCount) = (NormalizedTime, _playCount);
        NormalizedTime += _state.Seconds > 0 ? seconds / _state.Seconds : 1;
        if (from >= 1 && !_state.Loops)
            return;
        _state.RaiseEvents(from, NormalizedTime);
        // An event may have entered another state or switched the animator off.
        if (playCount == _playCount && owner.IsRunning)
            _state.Pose(NormalizedTime);
    }
}
