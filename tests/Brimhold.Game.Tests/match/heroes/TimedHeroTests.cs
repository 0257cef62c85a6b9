using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

/// <summary>The heroes that act on a timer of their own rather than by attacking.</summary>
public sealed class TimedHeroTests : ArenaTests
{
    // A card without the number, or a broken one, must neither hang the tick nor act in every one.
    [Theory]
    [InlineData(Sludge, "Sludge Interval", 2, true)]
    [InlineData(Sludge, "Sludge Interval", 0, false)]
    [InlineData(Sludge, "Sludge Interval", -1, false)]
    [InlineData(Shade, "Ghost Interval", 2, true)]
    [InlineData(Shade, "Ghost Interval", -1, false)]
    [InlineData(Tomb, "Tombstone Interval", 2, true)]
    [InlineData(Tomb, "Tombstone Interval", 0, false)]
    [InlineData(Tomb, "Tombstone Interval", -2, false)]
    [InlineData(Kraken, "Tentacle Interval", 2, true)]
    [InlineData(Kraken, "Tentacle Interval", -1, false)]
    [InlineData(Azrael, "Soul Interval", 2, true)]
    [InlineData(Azrael, "Soul Interval", -1, false)]
    public void A_timer_goes_off_only_if_it_has_a_length(CardId hero, string interval, float seconds, bool acts)
    {
        Start(hero, (interval, seconds), ("Tombstone Duration", 5), ("Sludge Duration", 5));
        Game.Log.Allow("Attack speed <= 0.001!");
        var placed = Place(hero, tier: 2);
        SpawnDummy(walked: 30);
        var acted = false;
        for (var tick = 0; tick < 200; tick++, Tick())
            acted |=
                Game.FindAll<PathEffect>().Any()
                || Zone.ProjectileManager.ActiveProjectiles.Count > 0
                || placed is AzraelUnit { SoulManager.SoulCount: > 0 };
        Assert.Equal(acts, acted);
    }
}
