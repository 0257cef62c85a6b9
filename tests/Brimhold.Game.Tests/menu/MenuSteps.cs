namespace Brimhold.Tests;

/// <summary>Steps that the menu's tests share.</summary>
internal static class MenuSteps
{
    extension(TestGame game)
    {
        /// <summary>The message of the information popup that is shown.</summary>
        public string Notice => game.Find<InfoPopup>().Body;

        public void OpenOtherMenu(string entry)
        {
            game.Click("Header/Menu");
            game.Click($"OtherMenuPopup/{entry}");
        }

        /// <summary>Clicks the dimmed screen beside the topmost dialog.</summary>
        public void ClickOutside() => game.ClickAt(Camera.ScreenToWorld(new Vector2(3, Camera.ScreenSize.Y / 2)));

        /// <summary>Leaves the menu and comes back as a match does.</summary>
        public void ReturnFromMatch(MatchRewards rewards)
        {
            game.Load(() => new Node("Match"));
            SharedAssets.SceneSwap.GoToMainMenu(rewards);
            game.WaitForScene(Scene.MainMenu);
            game.Frames(2);
        }
    }
}
