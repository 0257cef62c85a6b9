namespace Brimhold.Clans;

/// <summary>The live channel may announce a record that the account already holds.</summary>
internal static class ClanRecordLists
{
    public static bool AddIfNew<T>(this List<T> records, T record)
        where T : ClanUserClassBase
    {
        if (records.Exists(held => held.Id == record.Id))
            return false;

        records.Add(record);
        return true;
    }
}
