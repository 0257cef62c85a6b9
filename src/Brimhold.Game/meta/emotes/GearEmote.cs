using System.Collections;

namespace Brimhold;

/// <summary>An animated emote on its tile, at any size, wherever one is shown outside a match.</summary>
public sealed class GearEmote : View
{
    private const float GrownScale = 1.3f;

    private readonly EmotePicture _picture = new();
    private Routine? _growing;

    /// <summary>A tap came while it was shaking: its place in the deck was chosen for another emote.</summary>
    public event Action<GearEmote>? ReplaceEmote;

    public static ShapeStyle Tile { get; } = Theme.Outlined(Color.White, 34) with { FillBottom = Theme.Row.Fill };

    public bool PlayOnClick { get; set; } = true;
    public bool IsShaking { get; private set; }
    public AnimatedEmote? EmoteData => _picture.Emote;

    /// <summary>Its click is <see cref="Clicked"/>, unless the owner replaces that.</summary>
    public Button Button { get; } = new();

    public void Setup(string? emoteId) => _picture.Show(EmoteAssets.EmotesById.GetValueOrDefault(emoteId ?? ""));

    public void PlayAnimation(bool playSound) => _picture.Play(playSound);

    public void PlayShakeAnimation() => IsShaking = true;

    public void StopShaking() => (IsShaking, Node.Rotation) = (false, 0);

    public void PlayGrowAnimation()
    {
        if (_growing is not { IsRunning: true })
            _growing = StartRoutine(Grow());
    }

    public void Clicked()
    {
        if (IsShaking)
            ReplaceEmote?.Invoke(this);
        else if (PlayOnClick)
            PlayAnimation(playSound: true);
    }

    protected override Node Layout()
    {
        Button.OnClick ??= Clicked;
        return Ui.Scaled(new Vector2(200), out _, Ui.Panel(Tile, _picture.Node).Pad(12)).With(Button);
    }

    protected override void OnEnabled() => (Node.Scale, Node.Rotation) = (Vector2.One, 0);

    protected override void OnFrame()
    {
        if (IsShaking)
            Node.Rotation = MathF.Sin(Time.Now * 20) * 5;
    }

    private IEnumerator Grow() =>
        Tween.Over(0.2f, Ease.Linear, t => Node.Scaled(float.Lerp(GrownScale, 1, Math.Abs(2 * t - 1))));
}
