namespace Brimhold;

/// <summary>An avatar, or a frame that is drawn over one at the same size.</summary>
/// <param name="Priority">The picker's sort key. A negative one is listed only to players who have held it.</param>
public sealed record AvatarData(string Id, int Priority)
{
    public bool IsFrame => Id.StartsWith(UserAvatar.FramePrefix, StringComparison.Ordinal);
    public Sprite Sprite => Sprite.Named((IsFrame ? "frames/" : "avatars/") + (PictureName ?? Id));

    /// <summary>It is granted for a limited time.</summary>
    public bool IsTimed => Cosmetics.IsTimed(Id);

    /// <summary>It twinkles wherever it is shown.</summary>
    public bool IsAnimated { get; init; }

    /// <summary>The season that it was made for, if any.</summary>
    public int? Season { get; init; }

    /// <summary>Whether the picker may list it: not before its season.</summary>
    public bool IsValid => Season is null || Season <= GameData.Season.Number;

    /// <summary>The hero that it shows, if any: it goes by his card's name, so that the two read alike in every language.</summary>
    public CardId? Hero { get; init; }

    public string LocalizedName => Hero is { } hero ? Localization.Cards.GetName(hero) : Localize("name");
    public string LocalizedDescription => Localize("description");

    internal string? PictureName { get; init; }

    /// <summary>The stem of its texts' keys, where that is not its id.</summary>
    internal string? LocalizationKey { get; init; }

    private string Localize(string part) =>
        Localization.Get($"{LocalizationKey ?? Id}_{part}", ("number", Season ?? 0));
}
