namespace Brimhold;

/// <summary>Looks into the match details from this device's point of view.</summary>
public static class MatchDetailsExtensions
{
    public static UserMatchDetails GetUserMatchDetailsByZoneSide(this MatchDetails details, ZoneSide side)
    {
        var playerIsFirst = details.Player1.PlayerId == GameAssets.GameManager.PlayerId;
        return playerIsFirst == (side == ZoneSide.Player) ? details.Player1 : details.Player2;
    }
}
