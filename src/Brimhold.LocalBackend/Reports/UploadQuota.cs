namespace Brimhold.LocalBackend;

/// <summary>
/// How many diagnostic uploads of one kind each sender may make in an hour. Genuine ones come a few to a match, so
/// only a flood meets the limit.
/// </summary>
public sealed class UploadQuota(int perHour = 0)
{
    public const string Exceeded = "refusal_uploads_too_many";

    private readonly HourlyQuota _sent = new();

    /// <summary>
    /// Counts one upload of the sender's, or refuses it if he has had his share. A transaction that is undone after it,
    /// such as one whose upload is then refused, gives it back.
    /// </summary>
    public void Spend(string sender, Work work) => Spend(sender, work, perHour);

    /// <summary>The same within a limit that a setting gives, read at each use.</summary>
    public void Spend(string sender, Work work, int limit)
    {
        if (!_sent.TrySpend(sender, work.Now, limit))
            throw new Refusal(429, Exceeded);
        work.IfUndone(() => _sent.GiveBack(sender));
    }
}
