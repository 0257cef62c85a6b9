namespace Brimhold;

/// <summary>How a shown advert ended.</summary>
public enum AdvertCompletion
{
    Skipped = 0,
    Completed = 1,
    Unknown = 2,
}
