namespace Brimhold.LocalBackend;

/// <summary>The stadium pack that an account is offered: that of the highest stadium reached, until it is bought.</summary>
public static class StadiumPacks
{
    public static void Offer(Work work, Account account)
    {
        var user = account.User;
        var stadium = work.Design.StadiumAt(user.Trophies.AllTimeHighest);
        user.Shop.AvailablePacks =
        [
            .. work.Design.StadiumPacks.Where(pack =>
                pack.StadiumIndex == stadium && !user.PackPurchases.HasBoughtStadiumPack(pack.StadiumIndex)
            ),
        ];
    }
}
