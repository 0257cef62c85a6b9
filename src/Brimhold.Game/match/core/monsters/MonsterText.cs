namespace Brimhold;

/// <summary>A monster as it was at one moment. It becomes text only if the state log is written.</summary>
public readonly record struct MonsterText(int Id, int ClientId, MonsterType Type, FInt Health, FInt MaxHealth)
{
    public override string ToString() =>
        $"Monster {Id} | Client: {ClientId} | Type: {Type} | Health: {Health}/{MaxHealth}";
}
