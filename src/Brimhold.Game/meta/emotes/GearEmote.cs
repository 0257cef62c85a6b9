namespace Brimhold;

/// <summary>An animated emote on its tile, at any size, wherever one is shown outside a match.</summary>
public sealed class GearEmote : View
{
    private readonly EmotePicture _picture = new();

    public static ShapeStyle Tile { get; } = Theme.Outlined(Color.White, 34) with { FillBottom = Theme.Row.Fill };

    public AnimatedEmote? EmoteData => _picture.Emote;

    /// <summary>Its click is <see cref="Clicked"/>, unless the owner replaces that.</summary>
    public Button Button { get; } = new();

    public void Setup(string? emoteId) => _picture.Show(EmoteAssets.EmotesById.GetValueOrDefault(emoteId ?? ""));

    public void PlayAnimation(bool playSound) => _picture.Play(playSound);

    public void Clicked() => PlayAnimation(playSound: true);

    protected override Node Layout()
    {
        Button.OnClick ??= Clicked;
        return Ui.Scaled(new Vector2(200), out _, Ui.Panel(Tile, _picture.Node).Pad(12)).With(Button);
    }
}
