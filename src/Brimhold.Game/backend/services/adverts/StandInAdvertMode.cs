namespace Brimhold;

/// <summary>What the stand-in advertising service does, chosen with <c>--adverts</c> to try out each way a view can go.</summary>
public enum StandInAdvertMode
{
    /// <summary>Adverts load and show, and end as the player lets them.</summary>
    Normal,

    /// <summary>No advert is ever loaded.</summary>
    NoAdvert,

    /// <summary>Every load fails.</summary>
    FailedLoad,

    /// <summary>Adverts load, but showing one fails.</summary>
    FailedShow,

    /// <summary>Adverts show, but the service cannot tell how they ended.</summary>
    Unknown,
}
