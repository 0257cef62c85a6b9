/*
 * Maps a scene value to its root node; SceneSwap.GoToScene passes this call to the stage as the
 * load's callback.
 */
namespace Brimhold;

/// <summary>What each scene is made of.</summary>
public static class Scenes
{
    /// <summary>
    /// A value without a case gets a bare node bearing its name, so a forgotten scene loads empty
    /// instead of throwing.
    /// </summary>
    public static Node Build(Scene scene) =>
        scene switch
        {
            Scene.PlayFabServerSetup => new PlayFabServerSetup().Node,
            Scene.GameMode_PVP => PVP.PVPScene.Build(),
            Scene.GameMode_COOP => COOP.COOPScene.Build(),
            Scene.UnitsScene => new UnitsSceneAllUnits().Node,
            Scene.EmptyScene => new EmptyScene().Node,
            Scene.PreSplashScreen => new PreSplashScreen().Node,
            Scene.SplashScreen => new SplashScreenManager().Node,
            Scene.DevSplashScreen => new SplashScreenConfig().Node,
            Scene.MainMenu => new MainMenuManager().Node,
            _ => new Node(scene.ToString()),
        };
}
