namespace Brimhold.Clans;

/// <summary>A clan record that carries its player's name card.</summary>
public abstract class ClanClassWithBasicInfo : ClanUserClassBase
{
    public ClanMemberBasicInfo BasicInfo
    {
        get;
        set => field = value ?? new();
    } = new();

    public virtual ClanRole Role
    {
        get => BasicInfo.Role;
        set => BasicInfo.Role = value;
    }
}
