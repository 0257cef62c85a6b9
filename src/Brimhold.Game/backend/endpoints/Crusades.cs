namespace Brimhold.API;

/// <summary>The player's quests.</summary>
public static class Crusades
{
    /// <summary>Yields the shards granted.</summary>
    public static Task<int> CollectCrusade(int crusadeId) => Utilities.Post<int>($"crusades/collect/{crusadeId}");

    public static Task<List<UserCrusade>> GetAllUserCrusades() => Utilities.Get<List<UserCrusade>>("crusades/all");

    /// <summary>Clears the marks at once, and puts them back if the backend does not follow.</summary>
    public static void SetCrusadesNotNew(List<int> ids)
    {
        SetNew(false);
        Utilities.Post("crusades/new", new ListParams(ids)).OnRefusal(_ => SetNew(true));

        void SetNew(bool isNew)
        {
            foreach (var id in ids)
                Player.Crusades.Find(crusade => crusade.Id == id)?.IsNew = isNew;
        }
    }
}
