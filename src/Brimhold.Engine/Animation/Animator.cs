namespace Brimhold.Engine;

/// <summary>Plays one of its named clips at a time. It begins in the first, and again after its node was deactivated.</summary>
public sealed class Animator(params Clip[] states) : Component
{
    private Clip _state = states[0];
    private int _playCount;

    public float Speed { get; set; } = 1;
    public string State => _state.Name;

    /// <summary>Plays of the current state so far: 1 at its end, and more while it rests or loops.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Enters the state and shows its pose at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        foreach (var clip in states)
        {
            if (clip.Name != state)
                continue;
            (_state, NormalizedTime) = (clip, normalizedTime);
            _playCount++;
            clip.Pose(normalizedTime);
            return;
        }
        throw new ArgumentException($"The animator of '{Node.Path}' has no state '{state}'.");
    }

    /// <summary>Enters the state that listens to the trigger, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var clip in states)
            if (clip.Trigger == trigger)
                Play(clip.Name);
    }

    public bool HasFinished(string state) => State == state && NormalizedTime >= 1;

    protected override void OnEnabled() => _state.Pose(NormalizedTime);

    protected override void OnDisabled()
    {
        if (!Node.IsActiveInTree)
            (_state, NormalizedTime) = (states[0], 0);
    }

    // Late, so that frame calls and routines see a finished state once before its exit transition is taken.
    protected internal override void OnLateFrame()
    {
        if (NormalizedTime >= 1 && _state.Next is { } next)
            Play(next);

        var (from, playCount) = (NormalizedTime, _playCount);
        NormalizedTime += _state.Seconds > 0 ? Time.Delta * Speed / _state.Seconds : 1;
        if (from >= 1 && !_state.Loops)
            return;
        _state.RaiseEvents(from, NormalizedTime);
        if (playCount == _playCount && IsRunning)
            _state.Pose(NormalizedTime);
    }
}
