namespace Brimhold;

/// <summary>The hints that say what a tutorial step waits for.</summary>
public static class ContinueKey
{
    public const string Tap = "tutorial_continue_tap";
    public const string Purchase = "tutorial_continue_purchase";
    public const string Merge = "tutorial_continue_merge";
    public const string Upgrade = "tutorial_continue_upgrade";
}
