namespace Brimhold.Engine;

/// <summary>One named state of an <see cref="Animator"/>: keyframed tracks and events over a length in seconds.</summary>
public sealed class Clip(string name, float seconds = 0)
{
    // Each poses its thing at a normalised time.
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    internal bool Loops { get; private set; }
    internal string? Next { get; private set; }
    internal string? Trigger { get; private set; }

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>The state entered when this one ends. Without one the animator rests on the last pose.</summary>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>The trigger that enters this state.</summary>
    public Clip On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Raised when playing passes that normalised time, not when it is jumped over.</summary>
    public Clip At(float time, Action raise)
    {
        _events.Add((time, raise));
        return this;
    }

    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        _tracks.Add(time => apply(Keyframe.Sample(keys, time)));
        return this;
    }

    /// <summary>Multiplies the colours of the node's subtree, blending from key to key.</summary>
    public Clip Tint(Node node, params ColorKey[] keys)
    {
        var (red, green, blue, alpha) = (Channel(c => c.R), Channel(c => c.G), Channel(c => c.B), Channel(c => c.A));
        _tracks.Add(time =>
            node.Tint = new Color(
                Keyframe.Sample(red, time),
                Keyframe.Sample(green, time),
                Keyframe.Sample(blue, time),
                Keyframe.Sample(alpha, time)
            )
        );
        return this;

        Keyframe[] Channel(Func<Color, float> of) =>
            Array.ConvertAll(keys, key => new Keyframe(key.Time, of(key.Color), key.Ease));
    }

    public Clip Scale(Node node, params Keyframe[] keys) => Track(value => node.Scale = new Vector2(value), keys);

    public Clip ScaleX(Node node, params Keyframe[] keys) => Track(x => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(Node node, params Keyframe[] keys) => Track(y => node.Scale = node.Scale with { Y = y }, keys);

    public Clip MoveX(Node node, params Keyframe[] keys) =>
        Track(x => node.LocalPosition = node.LocalPosition with { X = x }, keys);

    public Clip MoveY(Node node, params Keyframe[] keys) =>
        Track(y => node.LocalPosition = node.LocalPosition with { Y = y }, keys);

    public Clip Turn(Node node, params Keyframe[] keys) => Track(degrees => node.Rotation = degrees, keys);

    public Clip Fade(Node node, params Keyframe[] keys) => Track(alpha => node.Alpha = alpha, keys);

    internal void Pose(float normalizedTime)
    {
        var time = Loops ? normalizedTime % 1 : Math.Min(normalizedTime, 1);
        foreach (var pose in _tracks)
            pose(time);
    }

    /// <summary>Raises the events in [from, to); a clip that does not loop includes its end.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, raise) in _events)
        {
            var due = Loops ? time + MathF.Ceiling(from - time) : time;
            if (Loops ? due < to : from < 1 && from <= due && (due < to || to >= 1))
                raise();
        }
    }
}
