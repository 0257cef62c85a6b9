namespace Brimhold.BotLogic;

/// <summary>Weighs buying the next hero against the best merge and the lack of room.</summary>
public readonly record struct PurchaseOdds(int PurchaseWeight, int SquaresWeight, int? MaxMergeWeight)
{
    public int MergeTotal => SquaresWeight + (MaxMergeWeight ?? 0);
    public int Net => PurchaseWeight - MergeTotal;

    /// <summary>In percent.</summary>
    public float RawChance =>
        MaxMergeWeight is null || MergeTotal < 1 ? 100 : 100 / (MathF.Pow((float)MergeTotal / Net, 2) + 1);

    /// <summary>In percent. What is nearly certain is made certain, so that the bot makes no silly moves.</summary>
    public float Chance =>
        RawChance switch
        {
            >= 85 => 100,
            <= 15 => 0,
            var chance => chance,
        };

    public static int WeighSquares(int free, int potential) =>
        free switch
        {
            > 5 => 0,
            5 => 100,
            _ => 800 - (free + potential / 2) * 100,
        };
}
