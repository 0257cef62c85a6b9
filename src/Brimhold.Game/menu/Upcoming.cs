namespace Brimhold;

/// <summary>
/// Every control whose screen is still to come ends here, in the planned-feature notice. Whoever builds one of these
/// screens deletes its line, and the compiler points at the controls to connect.
/// </summary>
public static class Upcoming
{
    public static void Events() => Announce("main_menu_tab_events");

    public static void Boards() => Announce("popup_coming_soon_custom_boards");

    public static void ClanWars() => Announce("clans_clan_wars");

    private static void Announce(string nameKey) =>
        PopupManager.PlannedFeaturePopup(
            Localization.Get("general_coming_soon_description", ("thing", Localization.Get(nameKey)))
        );
}
