namespace Brimhold;

/// <summary>Whether an emote is a phrase or a picture.</summary>
public enum EmoteType
{
    Text,
    Animation,
}
