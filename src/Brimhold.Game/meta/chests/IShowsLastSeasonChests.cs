namespace Brimhold;

/// <summary>
/// A popup, such as the mail, whose chests were earned in the season before: while one is open,
/// <see cref="ChestInfoPopup"/> shows the cosmetics of that season.
/// </summary>
public interface IShowsLastSeasonChests;
