namespace Brimhold.LocalBackend;

/// <summary>
/// How many diagnostic uploads of one kind each sender may make in an hour. Genuine ones come a few to a match, so
/// only a flood meets the limit.
/// </summary>
public sealed class UploadQuota(int perHour = 0)
{
    public const string Exceeded = "refusal_uploads_too_many";

    private readonly HourlyQuota _sent = new();

    /// <summary>Counts one upload of the sender's, or refuses it if he has had his share.</summary>
    public void Spend(string sender, DateTime now) => Spend(sender, now, perHour);

    /// <summary>The same within a limit that a setting gives, read at each use.</summary>
    public void Spend(string sender, DateTime now, int limit)
    {
        if (!_sent.TrySpend(sender, now, limit))
            throw new Refusal(429, Exceeded);
    }
}
