namespace Brimhold.Engine;

/// <summary>What the engine asks of the window system.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>Called when a text field takes or loses the keyboard.</summary>
    void SetTextInput(bool active);

    void OpenUrl(string url);
}
