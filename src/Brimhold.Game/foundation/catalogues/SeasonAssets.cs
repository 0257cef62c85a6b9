namespace Brimhold;

/// <summary>Season art. A few themes take turns, so that every season number has one.</summary>
public static class SeasonAssets
{
    private const int ThemeCount = 4;

    /// <summary>The running season's banner, for its header, its button, its leaderboard and its announcement.</summary>
    public static Sprite Current => Get(GameData.Season.Number);

    public static Sprite Get(int season) => Sprite.Named($"seasons/Season{ThemeOf(season)}");

    /// <summary>From 1.</summary>
    public static int ThemeOf(int season) => 1 + (Math.Max(season, 1) - 1) % ThemeCount;
}
