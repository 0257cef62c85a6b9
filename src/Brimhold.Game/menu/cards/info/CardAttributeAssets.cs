namespace Brimhold;

/// <summary>The icons of card attributes.</summary>
public static class CardAttributeAssets
{
    public static Sprite GetAttributeSprite(string attribute)
    {
        if (Sprite.Find($"attributes/{PictureName(attribute)}") is { } icon)
            return icon;
        Logger.LogError($"Card Attribute \"{attribute}\" was null!");
        return Sprite.Named("attributes/Default");
    }

    private static string PictureName(string attribute) =>
        attribute.Replace(" per ", "Per").Replace("%", "Percent").Replace(" - ", "").Replace(" ", "");
}
