namespace Brimhold;

/// <summary>Shows one of several pictures on its node's image.</summary>
public sealed class SpriteSwitcher(params Sprite[] sprites) : Component
{
    public void SwitchToSprite(int index)
    {
        if (index.IsBetween(0, sprites.Length - 1))
            Node.Get<Image>().Sprite = sprites[index];
        else
            Logger.LogError($"Attempted to display a sprite outside the valid range: {index}");
    }
}
