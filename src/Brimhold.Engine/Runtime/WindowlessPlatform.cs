namespace Brimhold.Engine;

/// <summary>The platform of a server or a test: it only remembers what it was asked.</summary>
public sealed class WindowlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public void SetTextInput(bool active) { }

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
