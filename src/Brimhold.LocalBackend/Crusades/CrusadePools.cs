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
        var (daily, seasonal) = (CrusadeDealer.DailyCount + 2, CrusadeDealer.SeasonalCount + 1);
        file.Require(pools.Daily.Length >= daily, nameof(Daily), $"there must be at least {daily}");
        file.Require(pools.Seasonal.Length >= seasonal, nameof(Seasonal), $"there must be at least {seasonal}");
        return pools;
    }

    public CrusadeDesign? Find(int id) => Daily.Concat(Seasonal).FirstOrDefault(crusade => crusade.Id == id);
}
