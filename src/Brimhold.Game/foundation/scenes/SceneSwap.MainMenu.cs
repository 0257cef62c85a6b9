namespace Brimhold;

public sealed partial class SceneSwap
{
    public void GoToMainMenu() => GoToScene(Scene.MainMenu);
}
