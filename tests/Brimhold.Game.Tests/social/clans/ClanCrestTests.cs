/*
 * Checks how crest parts map to sprites and how a ClanCrest node draws them. The first test asks
 * ClanCrestAssets directly, and the second puts a crest on the stage and changes its parts after
 * Setup. Both need only an empty game.
 */
namespace Brimhold.Tests;

public sealed class ClanCrestTests
{
    [Fact]
    public void Every_colour_and_insignia_has_its_picture_and_nothing_stands_for_none()
    {
        using var game = TestGame.StartEmpty();
        // Enum.GetValues sorts by value, so the range skips the lowest one, None, which is checked
        // separately below.
        foreach (var color in Enum.GetValues<ClanCrestBackgroundColor>()[1..])
            Assert.NotNull(ClanCrestAssets.Background(color));
        foreach (var insignia in Enum.GetValues<ClanCrestInsignia>()[1..])
            Assert.NotNull(ClanCrestAssets.Insignia(insignia));

        Assert.Equal(
            new ClanCrestSprites(null, null, null),
            ClanCrestAssets.GetSprites(ClanCrestShield.None, ClanCrestBackgroundColor.None, ClanCrestInsignia.None)
        );
        // An undefined colour such as 99 yields a null background without throwing, and the other
        // two parts still resolve.
        Assert.True(
            ClanCrestAssets.GetSprites(ClanCrestShield.One, (ClanCrestBackgroundColor)99, ClanCrestInsignia.Moon)
                is { Shield: not null, Background: null, Insignia: not null }
        );
    }

    [Fact]
    public void A_crest_places_its_field_inside_the_shield_and_redraws_when_a_part_changes()
    {
        using var game = TestGame.StartEmpty();
        var crest = Stage.Scene.AddChild(new ClanCrest());
        crest.Setup(new(ClanCrestShield.One, ClanCrestBackgroundColor.Red, ClanCrestInsignia.Tower));
        var field = crest.Node.Find("Background")!;
        Assert.Equal(ClanCrest.BackgroundAnchors[ClanCrestShield.One], field.Rect.Anchors);
        Assert.Same(ClanCrestAssets.Background(ClanCrestBackgroundColor.Red), field.Get<Image>().Sprite);

        crest.SetBackgroundColor(ClanCrestBackgroundColor.Mint);
        crest.SetInsignia(ClanCrestInsignia.Paw);
        // The node found before the change is checked again, so the crest must update its existing
        // image rather than build a new one.
        Assert.Same(ClanCrestAssets.Background(ClanCrestBackgroundColor.Mint), field.Get<Image>().Sprite);
        Assert.Equal((ClanCrestBackgroundColor.Mint, ClanCrestInsignia.Paw), (crest.BackgroundColor, crest.Insignia));
    }
}
