namespace Brimhold.API;

/// <summary>
/// Names one purchase, so that a request that is sent again after its answer was lost is answered as the first one
/// was, and charged once.
/// </summary>
public sealed record PurchaseRequest(string PurchaseId)
{
    public static PurchaseRequest New() => new(Guid.NewGuid().ToString("N"));
}
