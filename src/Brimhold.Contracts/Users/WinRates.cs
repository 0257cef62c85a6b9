namespace Brimhold.Users;

/// <summary>The win rate as players see it.</summary>
internal static class WinRates
{
    public static string Text(int wins, int losses) =>
        wins + losses == 0 ? "100%" : ((double)wins / (wins + losses)).ToString("0%", RunningGame.Culture);
}
