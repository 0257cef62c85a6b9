namespace Brimhold;

/// <summary>A hero as it was at one moment. It becomes text only if the state log is written.</summary>
public readonly record struct UnitText(CardId Card, int Id, int ClientId, int Square, int Tier, int EnergyLevel)
{
    public override string ToString() =>
        $"{Card} {Id} | Client {ClientId} | Square {Square} | T{Tier} | E{EnergyLevel}";
}
