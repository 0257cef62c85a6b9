namespace Brimhold;

/// <summary>An animated emote's button in a picker.</summary>
public sealed class SelectEmote(Action<AnimatedEmote> picked) : View
{
    /// <summary>A button shows the emote still.</summary>
    private readonly EmotePicture _picture = new(defaultOffset: new Vector2(0, 16));

    /// <summary>An emote that this version lacks has no button.</summary>
    public void SetupAnimatedEmote(string? emoteId)
    {
        _picture.Show(EmoteAssets.EmotesById.GetValueOrDefault(emoteId ?? ""));
        Node.Active = _picture.Emote is not null;
        Node.Name = emoteId ?? nameof(SelectEmote);
    }

    protected override Node Layout() => Ui.Panel(GearEmote.Tile, _picture.Node).Pad(10).OnClick(Clicked);

    private void Clicked()
    {
        if (_picture.Emote is { } emote)
            picked(emote);
    }
}
