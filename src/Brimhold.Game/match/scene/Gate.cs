namespace Brimhold;

/// <summary>The keep at the end of a side's path. Monsters walk in behind it, and it crumbles as lives are lost.</summary>
/// <param name="raised">Stands higher, to keep its door clear of the deck.</param>
public sealed class Gate(ZoneSide side, bool raised) : View
{
    private const string Hit = nameof(Hit);

    private Image _picture = null!;
    private Animator _animator = null!;

    public void ShowLives(int lives)
    {
        var owner = side == ZoneSide.Player ? "" : "Opponent";
        var damage = lives switch
        {
            >= 3 => "",
            2 => "Cracked",
            _ => "Broken",
        };
        _picture.Sprite = Sprite.Named($"arena/Gate{owner}{damage}");
    }

    public void PlayHit() => _animator.Play(Hit);

    protected override Node Layout()
    {
        var keep = Ui.Image(out _picture).Size(4.4f).Moved(0.25f, raised ? 1.8f : 0.7f);
        ShowLives(int.MaxValue);
        _animator = new Animator(
            new Clip("Idle"),
            new Clip(Hit, 0.35f)
                .Scale(keep, (0, 1), (0.2f, 1.18f, Ease.Out), (1, 1, Ease.InOut))
                .Track(red => keep.Tint = Color.Lerp(Color.White, Theme.Bad, red), (0, 1), (1, 0))
        );
        return new Node("", keep).With(_animator).DrawnAt(MatchLayer.Projectiles - 1);
    }
}
