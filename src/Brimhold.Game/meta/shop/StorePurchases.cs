using System.Text.Json;

namespace Brimhold;

/// <summary>
/// Buys what costs real money: the store's checkout, then the backend's delivery, after which the account is read
/// again and the shop redrawn. A purchase that the store made is remembered until the backend has delivered or refused
/// it, so that one whose delivery never arrived is delivered at the next start, and never twice.
/// </summary>
public static class StorePurchases
{
    private const string PendingKey = "StorePurchasesPending";

    /// <summary>The store's price, or the list price when the store does not know the product.</summary>
    public static string PriceOf(string productId, float listPrice) =>
        OutsideServices.Store.LocalizedPrice(productId) ?? listPrice.ToString("0.00", Format.Culture);

    public static void Buy(string productId) => BuyAsync(productId).Forget();

    /// <summary>Delivers what an earlier run bought and could not deliver.</summary>
    public static void DeliverPending()
    {
        foreach (var delivery in Pending())
            Deliver(delivery).Forget();
    }

    public static async Task BuyAsync(string productId)
    {
        if (await OutsideServices.Store.Purchase(productId) is not { } purchaseId)
            return;
        var delivery = new API.StoreDelivery(purchaseId, productId);
        Save([.. Pending(), delivery]);
        await Deliver(delivery);
    }

    private static async Task Deliver(API.StoreDelivery delivery)
    {
        List<Reward> rewards = [];
        PopupManager.Loading(true);
        try
        {
            rewards = await API.Shop.DeliverStorePurchase(delivery);
            Forget(delivery);
        }
        catch (RequestException failure)
        {
            // A refusal is final; a purchase that never reached the backend is tried again at the next start.
            if (failure.IsHttpError)
                Forget(delivery);
            PopupManager.OopsPopup(failure);
            return;
        }
        finally
        {
            PopupManager.Loading(false);
        }
        RewardUtils.HandleRewards(rewards, open: true);
        try
        {
            await Player.Get();
        }
        catch (RequestException)
        {
            // The rewards are shown already; the next reload brings the rest of the account.
            return;
        }
        ShopTab.ReloadShown();
    }

    private static List<API.StoreDelivery> Pending()
    {
        try
        {
            return Json.Deserialize<List<API.StoreDelivery>>(Preferences.GetString(PendingKey, "[]"));
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static void Forget(API.StoreDelivery delivery) =>
        Save([.. Pending().Where(each => each.PurchaseId != delivery.PurchaseId)]);

    private static void Save(List<API.StoreDelivery> pending)
    {
        if (pending.Count == 0)
            Preferences.DeleteKey(PendingKey);
        else
            Preferences.SetString(PendingKey, Json.Serialize(pending));
    }
}
