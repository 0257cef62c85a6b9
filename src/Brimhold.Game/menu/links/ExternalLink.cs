namespace Brimhold;

/// <summary>The web pages that the game leads to.</summary>
public enum ExternalLink
{
    Chat,
    Forum,
    Support,
    Privacy,
    Terms,
    Store,
}
