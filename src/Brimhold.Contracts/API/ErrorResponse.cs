using System.Text.Json.Serialization;

namespace Brimhold.API;

/// <summary>The body of a refused sign-in or ticket request.</summary>
public readonly record struct ErrorResponse(int Code, string? Message, string? FullMessage)
{
    /// <summary>The e-mail address belongs to another account: the player may relink it or switch.</summary>
    public const int EmailInUseCode = 1100003;

    /// <summary>Whether the message is meant to be shown as it is.</summary>
    [JsonIgnore]
    public bool IsForPlayer => Code is >= 1100000 and <= 1199999;
}
