namespace Brimhold;

/// <summary>Tells the identity service which game this is.</summary>
public static class PlayFabUtils
{
    private const string TitleId = "BR1MH";

    public static void Start() => OutsideServices.Identity.TitleId = TitleId;
}
