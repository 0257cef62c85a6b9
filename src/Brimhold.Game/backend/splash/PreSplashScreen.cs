namespace Brimhold;

/// <summary>The boot scene. It only loads the splash.</summary>
public sealed class PreSplashScreen : Component
{
    protected override void OnStart()
    {
        CatLogger.Log(LogCategory.SplashScreen, "PreSplashScreen.Awake");
        SharedAssets.SceneSwap.GoToSplashScreen();
    }
}
