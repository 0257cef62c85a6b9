using Brimhold.API;

namespace Brimhold.LocalBackend;

/// <summary>
/// Where the game's stand-in store reports what the player bought, in place of a real store's receipt. Each report
/// names its purchase, which is delivered once however often it comes.
/// </summary>
public static class StoreStandIn
{
    public static void Map(Routes routes) => routes.Post(StoreDelivery.Path, Deliver);

    private static List<Reward> Deliver(Call call)
    {
        var delivery = call.Body<StoreDelivery>();
        return PurchaseLedger.Once(
            call,
            delivery.PurchaseId,
            () => StoreDeliveries.Deliver(call.Work, call.Account, delivery.ProductId),
            delivery.ProductId
        );
    }
}
