namespace Brimhold;

/// <summary>The picture on a button that plays an advert, or that skips it for a player with an ad skipper.</summary>
public static class AdvertIcons
{
    public static Sprite For(bool skips) => Sprite.Named(skips ? "icons/AdSkipper" : "icons/Advert");
}
