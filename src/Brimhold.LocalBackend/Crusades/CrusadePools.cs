namespace Brimhold.LocalBackend;

/// <summary>The crusades from which each day's and each week's are drawn.</summary>
public sealed record CrusadePools(CrusadeDesign[] Daily, CrusadeDesign[] Seasonal)
{
    public static CrusadePools Load(DesignFile file)
    {
        var pools = file.Read<CrusadePools>();
        CrusadeDesign[] all = [.. pools.Daily, .. pools.Seasonal];
        foreach (var crusade in all)
        {
            var entry = $"crusade {crusade.Id}";
            file.Require(all.Count(other => other.Id == crusade.Id) == 1, entry, "its id is used twice");
            file.Require(crusade.Count > 0 && crusade.Shards > 0, entry, "it needs a count and a reward");
            file.Require(
                CrusadeProgress.CanCount(crusade),
                entry,
                $"nothing counts towards this {crusade.Type} crusade"
            );
        }
        // One more than are held at once, so that a replaced or renewed crusade always has another to be drawn.
        var (daily, seasonal) = (CrusadeDealer.DailyCount + 1, CrusadeDealer.SeasonalCount + 1);
        file.Require(
            CrusadeDealer.Drawable(pools.Daily).Count() >= daily,
            nameof(Daily),
            $"there must be at least {daily} besides the advert's"
        );
        file.Require(
            CrusadeDealer.Drawable(pools.Seasonal).Count() >= seasonal,
            nameof(Seasonal),
            $"there must be at least {seasonal} besides the advert's"
        );
        return pools;
    }

    public CrusadeDesign? Find(int id) => Daily.Concat(Seasonal).FirstOrDefault(crusade => crusade.Id == id);
}
