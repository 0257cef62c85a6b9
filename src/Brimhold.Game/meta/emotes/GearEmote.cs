namespace Brimhold;

/// <summary>An animated emote on its tile, at any size, wherever one is shown outside a match.</summary>
public sealed class GearEmote : View
{
    private readonly EmotePicture _picture = new(defaultOffset: new Vector2(0, 19));
    private Node _tile = null!;
    private Routine? _shaking;
    private Routine? _growing;

    public static ShapeStyle Tile { get; } = Theme.Outlined(Color.White, 34) with { FillBottom = Theme.Row.Fill };

    public AnimatedEmote? EmoteData => _picture.Emote;

    /// <summary>The emote deck whose slot this is, or whose collection it is listed in.</summary>
    public GearEmoteDeck? EmoteDeck { get; private set; }

    /// <summary>While it shakes, a tap puts the emote being placed into this slot.</summary>
    public bool IsShaking => _shaking is { IsRunning: true };

    /// <summary>Its click is <see cref="Clicked"/>, unless the owner replaces that.</summary>
    public Button Button { get; } = new();

    public void Setup(string? emoteId) => _picture.Show(EmoteAssets.EmotesById.GetValueOrDefault(emoteId ?? ""));

    public void SetEmoteDeck(GearEmoteDeck deck) => EmoteDeck = deck;

    public void PlayAnimation(bool playSound) => _picture.Play(playSound);

    public void Clicked()
    {
        if (IsShaking && EmoteDeck is not null)
            EmoteDeck.ReplaceEmote(this);
        else
            PlayAnimation(playSound: true);
    }

    public void PlayShakeAnimation()
    {
        if (!IsShaking)
            _shaking = StartRoutine(WaitUtils.TimedLoop(0, () => _tile.Rotation = MathF.Sin(20 * Time.Now) * 5));
    }

    public void StopShaking()
    {
        _shaking?.Stop();
        _shaking = null;
        _tile.Rotation = 0;
    }

    public void PlayGrowAnimation()
    {
        if (_growing is not { IsRunning: true })
            _growing = StartRoutine(
                Tween.Over(0.2f, Ease.Linear, t => _tile.Scale = new Vector2(1.3f - 0.6f * Math.Abs(t - 0.5f)))
            );
    }

    protected override Node Layout()
    {
        Button.OnClick ??= Clicked;
        return Ui.Scaled(new Vector2(200), out _, Ui.Panel(Tile, _picture.Node).Pad(12).As(out _tile)).With(Button);
    }

    protected override void OnDisabled()
    {
        StopShaking();
        _tile.Scale = Vector2.One;
    }
}
