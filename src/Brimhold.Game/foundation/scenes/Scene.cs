namespace Brimhold;

/// <summary>The scenes of the game; <see cref="Scenes"/> builds them.</summary>
public enum Scene
{
    GameMode_PVP,
    GameMode_COOP,
    MainMenu,
    SplashScreen,
    PlayFabServerSetup,
    DevSplashScreen,
    PreSplashScreen,

    /// <summary>The developers' colour tool.</summary>
    UnitsScene,
    EmptyScene,
}
