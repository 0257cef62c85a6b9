namespace Brimhold;

/// <summary>The services that lie outside the game. Each is a stand-in until a real client is put here before the game starts.</summary>
public static class OutsideServices
{
    static OutsideServices()
    {
        UseStandIns();
        ProcessState.OnReset(UseStandIns);
    }

    /// <summary>
    /// The null! only quiets the compiler; UseStandIns sets these properties before anyone can read
    /// them.
    /// </summary>
    public static IIdentityService Identity { get; set; } = null!;
    public static IAppleSignIn Apple { get; set; } = null!;
    public static IPlayGames PlayGames { get; set; } = null!;
    public static IFacebookClient Facebook { get; set; } = null!;
    public static IPushService Push { get; set; } = null!;
    public static IApplicationServices ApplicationServices { get; set; } = null!;
    public static IAdvertService Adverts { get; set; } = null!;
    public static IStoreService Store { get; set; } = null!;

    private static void UseStandIns()
    {
        Identity = new StandInIdentityService();
        Apple = new StandInAppleSignIn();
        PlayGames = new StandInPlayGames();
        Facebook = new StandInFacebookClient();
        Push = new StandInPushService();
        ApplicationServices = new StandInApplicationServices();
        Adverts = new StandInAdvertService();
        Store = new StandInStoreService();
    }
}
