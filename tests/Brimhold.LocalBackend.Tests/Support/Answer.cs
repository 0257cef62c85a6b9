/*
 * Holds a reply's status and body, and asserts the expected status before giving out the body, so
 * a wrong answer fails the test with the backend's own text.
 */
namespace Brimhold.Tests;

/// <summary>What the backend answered.</summary>
public sealed record Answer(int Status, string Text)
{
    public string Ok()
    {
        Assert.True(Status == 200, $"Refused with {Status}: {Text}");
        return Text;
    }

    public T Read<T>() => Json.Deserialize<T>(Ok());

    public string Refused(int status = 400)
    {
        Assert.True(Status == status, $"Expected {status}, but got {Status}: {Text}");
        return Text;
    }

    public ErrorResponse Error() => Json.Deserialize<ErrorResponse>(Refused());
}
