namespace Brimhold;

/// <summary>The press of a collect button: the sound at once, and the button disabled until the claim has settled.</summary>
public static class CollectButton
{
    public static void Claim(Button button, Func<Task> claim)
    {
        button.Disabled = true;
        SoundManager.PlaySound(SoundEffectType.Collect);
        Run().Forget();

        async Task Run()
        {
            try
            {
                await claim();
            }
            finally
            {
                button.Disabled = false;
            }
        }
    }
}
