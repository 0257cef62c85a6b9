/*
 * Serves avatars and frames from two sources: fixed lists that List builds once, and season
 * entries worked out from their ids. A lookup goes through Find, which searches the fixed list
 * first and then falls back to OfSeason, where the id is parsed with SeasonId. SeasonsSoFar
 * composes ids of the same shape, from season 2 to the running one, and passes them through
 * OfSeason too, so its ids and the pattern must change together.
 */
using System.Text.RegularExpressions;

namespace Brimhold;

/// <summary>The avatars and their frames. Those of a season are derived from its number.</summary>
public static partial class AvatarAssets
{
    private const string AvatarPrefix = "Avatar_";
    private const int FirstSeason = 2;
    private const int HoldersOnly = -1;

    /// <summary>Those named after a hero's card show that hero.</summary>
    private static readonly AvatarData[] Avatars = List(
        AvatarPrefix,
        [
            "CommonMale",
            "CommonFemale",
            "RedKing",
            "IceQueen",
            "Merlin",
            "Blaze",
            "Lycan",
            "Aurora",
            "Charmer",
            "Sneak",
            "Xanthus",
            "Grim",
        ]
    );

    private static readonly AvatarData[] Frames = List(UserAvatar.FramePrefix, ["Default", "Wood", "Royal"]);

    /// <summary>Up to the running season.</summary>
    public static IEnumerable<AvatarData> AllAvatars => Avatars.Concat(SeasonsSoFar(AvatarPrefix));

    public static IEnumerable<AvatarData> AllAvatarFrames => Frames.Concat(SeasonsSoFar(UserAvatar.FramePrefix));

    public static AvatarData BlankAvatar => GetAvatar("Avatar__Blank");
    public static AvatarData BlankFrame => GetAvatarFrame("AvatarFrame__Blank");

    /// <summary>Null for an id that this version does not know.</summary>
    public static AvatarData? FindAvatar(string avatarId) => Find(Avatars, AvatarPrefix, avatarId);

    public static AvatarData? FindAvatarFrame(string frameId) => Find(Frames, UserAvatar.FramePrefix, frameId);

    public static AvatarData GetAvatar(string avatarId) => FindAvatar(avatarId) ?? throw Unknown(avatarId);

    public static AvatarData GetAvatarFrame(string frameId) => FindAvatarFrame(frameId) ?? throw Unknown(frameId);

    private static KeyNotFoundException Unknown(string id) => new($"\"{id}\" is not in the avatar catalogue.");

    /// <summary>
    /// A name's place in the array becomes its priority, so CommonMale gets 0 and CommonFemale 1,
    /// and inserting a name shifts all later ones. The blank entry brings an underscore of its own,
    /// hence the double one in "Avatar__Blank".
    /// </summary>
    private static AvatarData[] List(string prefix, string[] names) =>
        [
            new(prefix + "_Blank", HoldersOnly),
            .. names.Select(
                (name, priority) => new AvatarData(prefix + name, priority) { Hero = HeroOf(prefix, name) }
            ),
            .. new[] { "First", "Second", "Third" }.Select(place => new AvatarData(
                $"{prefix}Leaderboard{place}Place",
                HoldersOnly
            )
            {
                IsAnimated = true,
            }),
        ];

    private static CardId? HeroOf(string prefix, string name) =>
        prefix == AvatarPrefix && Enum.TryParse<CardId>(name, out var hero) ? hero : null;

    /// <summary>
    /// The prefix test keeps a frame's season id out of the avatar lookup, and the reverse, since
    /// SeasonId matches both kinds.
    /// </summary>
    private static AvatarData? Find(AvatarData[] listed, string prefix, string id) =>
        Array.Find(listed, entry => entry.Id == id)
        ?? (id.StartsWith(prefix, StringComparison.Ordinal) ? OfSeason(id) : null);

    private static IEnumerable<AvatarData> SeasonsSoFar(string prefix)
    {
        for (var season = FirstSeason; season <= GameData.Season.Number; season++)
        {
            yield return OfSeason($"{prefix}Season{season}FreePass")!;
            yield return OfSeason($"{prefix}Season{season}PremierPass")!;
            yield return OfSeason($"{prefix}LeaderboardSeason{season}")!;
        }
    }

    /// <summary>
    /// For Avatar_Season6PremierPass the theme is 1 + (6 - 1) % 4 = 2, so the picture is
    /// Avatar_Season2PremierPass and the text key's stem is Avatar_SeasonPremierPass. A matching id
    /// holds its number only once, so Replace touches nothing else.
    /// </summary>
    private static AvatarData? OfSeason(string id)
    {
        if (SeasonId().Match(id) is not { Success: true } match)
            return null;
        var number = match.Groups["number"].Value;
        var season = int.Parse(number);
        return new AvatarData(id, HoldersOnly)
        {
            Season = season,
            IsAnimated = id.EndsWith("PremierPass", StringComparison.Ordinal),
            PictureName = id.Replace(number, $"{SeasonAssets.ThemeOf(season)}"),
            LocalizationKey = id.Replace(number, ""),
        };
    }

    /// <summary>
    /// At most six digits are accepted, which keeps int.Parse from overflowing. A season that has
    /// not begun matches as well; its entry then has IsValid false.
    /// </summary>
    [GeneratedRegex(
        @"\AAvatar(Frame)?_(LeaderboardSeason(?<number>[0-9]{1,6})|Season(?<number>[0-9]{1,6})(Free|Premier)Pass)\z"
    )]
    private static partial Regex SeasonId();
}
