namespace Brimhold.LocalBackend;

/// <summary>The mailbox. A mail's reward is granted once, when it is collected.</summary>
public static class MailRoutes
{
    /// <summary>The ids of some six thousand letters, more than a mailbox gathers in years.</summary>
    private const int SeveralBytes = 64 * 1024;

    public static void Map(Routes routes)
    {
        routes.Post("mail/new/{mailId}", call => Mail(call).IsRead = true);
        routes.Delete("mail/deleteMulti", DeleteSeveral, limit: _ => SeveralBytes);
        routes.Delete("mail/{mailId}", call => call.User.Mail.Remove(Mail(call)));
        routes.Get("mail/collect/{mailId}", Collect);
    }

    private static UserMail Mail(Call call) => Find(call, call.Number("mailId"));

    private static UserMail Find(Call call, int id) =>
        call.User.Mail.Find(mail => mail.Id == id) ?? throw new Refusal("refusal_mail_foreign");

    /// <summary>All of them or none: an id that is not in the mailbox refuses the whole call.</summary>
    private static void DeleteSeveral(Call call)
    {
        var doomed = call.Body<API.ListParams>().IntList.Select(id => Find(call, id)).ToList();
        call.User.Mail.RemoveAll(doomed.Contains);
    }

    private static Reward Collect(Call call)
    {
        var mail = Mail(call);
        if (mail.IsCollected)
            throw new Refusal("refusal_mail_collected");
        (mail.IsCollected, mail.IsRead) = (true, true);
        return Grants.Reward(call.Work, call.Account, mail.Reward);
    }
}
