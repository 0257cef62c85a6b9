/*
 * Combines texts and events, which are paged separately, with a plain list of card requests that
 * has no part in the paging.
 */
using System.Text.Json.Serialization;

namespace Brimhold.Clans;

/// <summary>One page of chat history. Page 0 is the newest.</summary>
public sealed class ClanChatAll
{
    public PagedList<ClanChatTextOrEmote> Messages { get; set; } = new();
    public PagedList<ClanChatEvent> Events { get; set; } = new();
    public List<ClanCardRequest> CardRequests { get; set; } = [];

    [JsonIgnore]
    public int Page => Math.Max(Messages.Page, Events.Page);

    [JsonIgnore]
    public int PageSize => Messages.PageSize;

    /// <summary>
    /// One list may run out before the other, so paging goes on while either has more.
    /// </summary>
    [JsonIgnore]
    public bool HasMore => Messages.HasMore || Events.HasMore;
}
