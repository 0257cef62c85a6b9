namespace Brimhold.Engine;

/// <summary>
/// Plays one of its named clips at a time on each of its layers, and all the layers at once. Each layer begins in its
/// first clip, and again after the node was deactivated.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimatorLayer[] _layers;

    /// <summary>One layer, named "Base".</summary>
    public Animator(params Clip[] states)
        : this(new AnimatorLayer("Base", states)) { }

    public Animator(params AnimatorLayer[] layers)
    {
        if (layers.Length == 0)
            throw new ArgumentException("An animator needs a layer.", nameof(layers));
        _layers = layers;
    }

    public float Speed { get; set; } = 1;

    /// <summary>The state of the first layer.</summary>
    public string State => _layers[0].State;

    /// <summary>Plays of the first layer's state so far: 1 at its end, and more while it rests or loops.</summary>
    public float NormalizedTime => _layers[0].NormalizedTime;

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    public AnimatorLayer Layer(string name) =>
        Array.Find(_layers, layer => layer.Name == name)
        ?? throw new ArgumentException($"The animator of '{Node.Path}' has no layer '{name}'.");

    /// <summary>
    /// Enters the state and shows its pose at once, on the layer that has it. "Reward.Open" names the state of one
    /// layer; a plain name is looked for in every layer, the first first.
    /// </summary>
    public void Play(string state, float normalizedTime = 0)
    {
        var (layer, clip) = Resolve(state);
        layer.Enter(clip, normalizedTime);
    }

    /// <summary>Enters, on every layer, the state that listens to the trigger, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var layer in _layers)
        foreach (var clip in layer.States)
            if (clip.Trigger == trigger)
                layer.Enter(clip, 0);
    }

    /// <summary>Whether a layer is in that state, named as <see cref="Play"/> takes it, and has played it through.</summary>
    public bool HasFinished(string state)
    {
        foreach (var layer in _layers)
            if (layer.Find(state) is { } clip)
                return layer.HasFinished(clip.Name);
        return false;
    }

    protected override void OnEnabled()
    {
        foreach (var layer in _layers)
            layer.Pose();
    }

    protected override void OnDisabled()
    {
        if (Node.IsActiveInTree)
            return;
        foreach (var layer in _layers)
            layer.Rewind();
    }

    private (AnimatorLayer, Clip) Resolve(string state)
    {
        foreach (var layer in _layers)
            if (layer.Find(state) is { } clip)
                return (layer, clip);
        throw new ArgumentException($"The animator of '{Node.Path}' has no state '{state}'.");
    }

    // Late, so that frame calls and routines see a finished state once before its exit transition is taken.
    protected internal override void OnLateFrame()
    {
        foreach (var layer in _layers)
            if (IsRunning)
                layer.Advance(Time.Delta * Speed, this);
    }
}
