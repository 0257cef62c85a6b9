namespace Brimhold.LocalBackend;

/// <summary>What a new account owns beside the starter deck. It wears the first of its avatars.</summary>
public sealed record NewAccountDesign(
    int Gold,
    int Rubies,
    int CriticalDamage,
    string Frame,
    string[] Avatars,
    string[] Emotes
)
{
    public static NewAccountDesign Load(DesignFile file)
    {
        var design = file.Read<NewAccountDesign>();
        file.Require(design.Gold >= 0 && design.Rubies >= 0, "Gold and Rubies", "they cannot be negative");
        file.Require(design.CriticalDamage >= 100, nameof(CriticalDamage), "it is a percentage of at least 100");
        file.Require(design.Avatars.Length > 0, nameof(Avatars), "there must be one to wear");
        return design;
    }
}
