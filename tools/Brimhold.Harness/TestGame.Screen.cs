namespace Brimhold.Harness;

public sealed partial class TestGame
{
    private const string MissingText = "N/A";

    /// <summary>The texts of all labels that are shown, in tree order.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    /// <summary>The shown labels whose text does not fit.</summary>
    public IEnumerable<Label> Overflows => Labels.Where(label => label.IsOverflowing);

    /// <summary>The shown labels whose text something drawn after them covers in part, each with what covers it.</summary>
    public IEnumerable<(Label Label, Component Cover)> Covered => CoveredTexts.Find(ScreenContents.Collect(Stage.Root));

    private static IEnumerable<Label> Labels =>
        Stage
            .Root.FindAllBelow<Label>()
            .Where(label => label.Enabled && label.Text.Length > 0 && IsVisible(label.Node));

    /// <summary>A path is node names joined by "/", and may skip levels: "SettingsPopup/Close".</summary>
    public bool IsShown(string path) => Stage.Root.FindAll(path).Any(IsVisible);

    /// <summary>The first shown node at the path. It waits a little for one to appear.</summary>
    public Node Find(string path)
    {
        WaitUntil(() => IsShown(path), what: $"\"{path}\" to be shown");
        return Stage.Root.FindAll(path).First(IsVisible);
    }

    /// <summary>The first shown component of that type. It waits a little for one to appear.</summary>
    public T Find<T>()
        where T : Component
    {
        WaitUntil(() => FindAll<T>().Any(), what: $"a {typeof(T).Name} to be shown");
        return FindAll<T>().First();
    }

    /// <summary>Every component of that type that is shown now.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : Component => Stage.Root.FindAllBelow<T>().Where(component => IsVisible(component.Node));

    /// <summary>The shown texts at and below the path, joined by blanks.</summary>
    public string TextOf(string path) =>
        string.Join(' ', Find(path).FindAllBelow<Label>().Intersect(Labels).Select(label => label.Text));

    /// <summary>Whether all that the frame draws of the one comes after all that it draws of the other.</summary>
    public static bool IsDrawnAbove(Node upper, Node lower)
    {
        var drawn = ScreenContents.Collect(Stage.Root).Select(shown => shown.Node).ToList();
        var (first, last) = (
            drawn.FindIndex(node => node.SelfAndAncestors().Contains(upper)),
            drawn.FindLastIndex(node => node.SelfAndAncestors().Contains(lower))
        );
        return first >= 0 && last >= 0 && first > last;
    }

    public void Screenshot(string pngFile)
    {
        Engine.Screenshot.Save(pngFile);
        CheckScreen();
    }

    private static bool IsVisible(Node node) =>
        node.IsActiveInTree && node.SelfAndAncestors().All(above => above.Depth > Node.HiddenDepth / 2);

    private void CheckScreen()
    {
        Log.ThrowIfUnexpected();
        if (Labels.FirstOrDefault(label => label.Text.Contains(MissingText)) is { } label)
            throw Failure($"\"{label.Node.Path}\" shows \"{label.Text}\".");
    }
}
