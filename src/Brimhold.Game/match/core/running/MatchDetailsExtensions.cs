namespace Brimhold;

/// <summary>Looks into the match details from this device's point of view.</summary>
public static class MatchDetailsExtensions
{
    /// <summary>One line of JSON without the join tokens: the only form in which the details leave the host.</summary>
    public static string ToPublicJson(this MatchDetails details)
    {
        var copy = Json.Clone(details);
        copy.Player1Token = copy.Player2Token = null;
        return Json.Serialize(copy);
    }

    public static UserMatchDetails GetUserMatchDetailsByZoneSide(this MatchDetails details, ZoneSide side)
    {
        var playerIsFirst = details.Player1.PlayerId == GameAssets.GameManager.PlayerId;
        return playerIsFirst == (side == ZoneSide.Player) ? details.Player1 : details.Player2;
    }
}
