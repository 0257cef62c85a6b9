/*
 * Holds a crest's three choices and draws them as three stacked images. Setup takes all three
 * choices, loads their sprites and places the coloured field, while the two setters change one
 * choice and reload only the sprites, because the field's place depends on the shield alone.
 * Layout fills the image fields that all of this writes to, so it has to run before any of them is
 * called.
 */
namespace Brimhold.Clans;

/// <summary>A clan's crest: its shield, the coloured field placed inside the shield, and the insignia on top.</summary>
public sealed class ClanCrest : View
{
    /// <summary>Where each shield's field lies, in fractions of the shield from its lower left corner.</summary>
    public static readonly IReadOnlyDictionary<ClanCrestShield, Bounds> BackgroundAnchors = new Dictionary<
        ClanCrestShield,
        Bounds
    >
    {
        [ClanCrestShield.One] = new(new(0.265f, 0.16f), new(0.735f, 0.87f)),
        [ClanCrestShield.Two] = new(new(0.2675f, 0.1575f), new(0.7325f, 0.8675f)),
        [ClanCrestShield.Three] = new(new(0.2675f, 0.16f), new(0.7325f, 0.87f)),
        [ClanCrestShield.Four] = new(new(0.27f, 0.16f), new(0.73f, 0.87f)),
        [ClanCrestShield.Five] = new(new(0.2675f, 0.1575f), new(0.7325f, 0.865f)),
        [ClanCrestShield.Six] = new(new(0.27f, 0.16f), new(0.73f, 0.8675f)),
    };

    private Image _shield = null!;
    private Image _background = null!;
    private Image _insignia = null!;

    public ClanCrestShield Shield { get; private set; } = ClanCrestShield.One;
    public ClanCrestBackgroundColor BackgroundColor { get; private set; } = ClanCrestBackgroundColor.Blue;
    public ClanCrestInsignia Insignia { get; private set; } = ClanCrestInsignia.Links;

    public void Setup(ClanCrestOptions options)
    {
        (Shield, BackgroundColor, Insignia) = (options.Shield, options.BackgroundColor, options.Insignia);
        SetupSprites();
        SetupAnchors();
    }

    public void SetBackgroundColor(ClanCrestBackgroundColor color)
    {
        BackgroundColor = color;
        SetupSprites();
    }

    public void SetInsignia(ClanCrestInsignia insignia)
    {
        Insignia = insignia;
        SetupSprites();
    }

    /// <summary>
    /// The background alone gets no Fill, because SetupAnchors decides where it lies; it stretches
    /// to whatever rectangle the anchors give it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out _shield).Fill(),
                Ui.Image(out _background, ImageFit.Stretch).Named("Background"),
                Ui.Image(out _insignia).Fill()
            )
            .Size(128);

    /// <summary>
    /// Passes the current values back through Setup, so a crest that nobody has set up yet still
    /// shows its defaults.
    /// </summary>
    protected override void OnCreated() => Setup(new(Shield, BackgroundColor, Insignia));

    private void SetupSprites()
    {
        // For a shield other than One the lookup returns null for both shield and background, and
        // only the insignia can still have a picture.
        var sprites = ClanCrestAssets.GetSprites(Shield, BackgroundColor, Insignia);
        (_shield.Sprite, _background.Sprite, _insignia.Sprite) = (sprites.Shield, sprites.Background, sprites.Insignia);
    }

    private void SetupAnchors()
    {
        // On shield One the field spans 0.735 - 0.265 = 0.47 of the width and 0.87 - 0.16 = 0.71
        // of the height, about 60 by 91 on a crest of 128. A shield without an entry, such as
        // None, leaves the anchors as they were.
        if (BackgroundAnchors.TryGetValue(Shield, out var anchors))
            _background.Node.Rect.Anchors = anchors;
    }
}
