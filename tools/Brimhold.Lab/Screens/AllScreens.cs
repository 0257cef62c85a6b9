/*
 * Joins the screens of all areas into one sequence, in the order of the lines below. A new area's
 * screens are part of it only once its All is spread here.
 */
namespace Brimhold.Lab;

/// <summary>The screens of every area.</summary>
internal static class AllScreens
{
    /// <summary>
    /// Each read builds the whole list anew, so a caller that goes through it repeatedly should
    /// keep the result.
    /// </summary>
    public static IEnumerable<Screen> List =>
        [
            // One area to a line.
            .. SplashScreens.All,
            .. ConnectionScreens.All,
            .. MenuScreens.All,
            .. SocialScreens.All,
            .. ClanScreens.All,
            .. ClanHomeScreens.All,
            .. ClanChatScreens.All,
            .. ClanFindScreens.All,
            .. DeveloperMatchScreens.All,
            .. CardScreens.All,
            .. MatchScreens.All,
            .. HeroScreens.All,
            .. BossScreens.All,
            .. COOPScreens.All,
            .. AbilityScreens.All,
            .. MatchEndScreens.All,
            .. MatchToolScreens.All,
            .. RewardCellScreens.All,
            .. CollectionsScreens.All,
            .. RewardScreens.All,
            .. TutorialScreens.All,
            .. HelpScreens.All,
            .. ShopScreens.All,
            .. ProgressionScreens.All,
            .. KitScreens.All,
            .. GuideScreens.All,
        ];
}
