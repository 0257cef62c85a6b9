namespace Brimhold;

/// <summary>The platform's store, which sells the products that cost real money.</summary>
public interface IStoreService
{
    /// <summary>The product's price as the store shows it to this player, or null when the store does not know it.</summary>
    string? LocalizedPrice(string productId);

    /// <summary>Lets the player buy the product. Settles with the store's id of the purchase, or null when it was not made.</summary>
    Task<string?> Purchase(string productId);
}
