using System.Text.Json.Serialization;

namespace Brimhold.Clans;

/// <summary>A member asks the clan for copies of a card.</summary>
public sealed class ClanCardRequest : ClanChatMessage
{
    public ClanCardRequest() => MessageType = ClanChatMessageType.CardRequest;

    public CardId CardId { get; set; }
    public int RequestQuantity { get; set; }
    public int ReceivedQuantity { get; set; }

    [JsonIgnore]
    public int RemainingQuantity => RequestQuantity - ReceivedQuantity;
}
