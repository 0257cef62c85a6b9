namespace Brimhold.Tests;

/// <summary>Ways into the clan screens, and a clans channel that is down.</summary>
internal static class ClanSteps
{
    extension(TestGame game)
    {
        /// <summary>Joins the sample clan in that role, which only this copy of the account holds, and opens the tab.</summary>
        public void OpenSampleClan(ClanRole role, string? subTab = null)
        {
            SampleClan.Join(role);
            game.Click("Tabs/ClansTab");
            if (subTab is not null)
                game.Click($"ClansFooterTabs/{subTab}");
        }

        /// <summary>Closes the clans channel and keeps it from opening again until <see cref="MendClansChannel"/>.</summary>
        public void CutClansChannel()
        {
            var channel = SharedAssets.ClansWebSocket;
            game.WaitInRealTime(() => channel.IsWsOpen);
            channel.Enabled = false;
            channel.CloseWebSocket(unregister: true);
        }

        public void MendClansChannel()
        {
            SharedAssets.ClansWebSocket.Enabled = true;
            game.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
        }
    }
}
