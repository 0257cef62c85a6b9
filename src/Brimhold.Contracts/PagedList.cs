namespace Brimhold;

/// <summary>One page of a longer list. Pages count from 0.</summary>
public sealed class PagedList<T>
{
    public List<T> Items { get; set; } = [];
    public int Page { get; set; }
    public int PageSize { get; set; }
    public bool HasMore { get; set; }
}
