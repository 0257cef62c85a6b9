namespace Brimhold;

/// <summary>How screens reach the main menu. Outside its scene there is none.</summary>
public static class MainMenuAssets
{
    public static MainMenuManager? MainMenuManager => Stage.Scene.FindBelow<MainMenuManager>();
    public static MainMenuParticleSystems? MainMenuParticleSystems => MainMenuManager?.ParticleSystems;
}
