/*
 * Sends each mailbox action as one backend request and leaves the held Player.Mail as it was, so
 * callers must update that list themselves.
 */
namespace Brimhold.API;

/// <summary>The mailbox.</summary>
public static class Mail
{
    public static Task MarkRead(int mailId) => Utilities.Post($"mail/new/{mailId}");

    public static Task DeleteMail(int mailId) => Utilities.Delete($"mail/{mailId}");

    public static Task DeleteMulti(List<int> mailIds) => Utilities.Delete("mail/deleteMulti", new ListParams(mailIds));

    public static Task<Reward> Collect(int mailId) => Utilities.Get<Reward>($"mail/collect/{mailId}");
}
