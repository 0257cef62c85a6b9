namespace Brimhold;

/// <summary>One article of the help library: its section, its picture and its texts in every language.</summary>
public sealed record HelpTopic(HallOfWisdomTopicType Type, HallOfWisdomCategoryType Category, string Picture)
{
    private string KeyPrefix => $"help_{Localization.FormatKey(Type.ToString())}";

    public string TitleKey => KeyPrefix + "_title";

    /// <summary>Paragraphs are parted by an empty line.</summary>
    public string ArticleKey => KeyPrefix + "_text";
}
