namespace Brimhold.API;

/// <summary>What the store reports as bought, for the backend to check and deliver.</summary>
public sealed record StoreDelivery(string PurchaseId, string ProductId)
{
    /// <summary>The backend's route for the stand-in store, which answers the rewards delivered.</summary>
    public const string Path = "standin/store/deliver";
}
