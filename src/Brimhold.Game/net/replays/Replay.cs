/*
 * Turns a match into text and back, so that it can be played again. Header and Line write the
 * pieces of the file, and Parse reads them by position, so a change to the layout on one side
 * needs the same change on the other. Parse runs each line through Expect, which turns a bad one
 * into a FormatException with its line number, and Read adds the path.
 */
using System.Globalization;
using System.Text.Json;
using Brimhold.Networking;

namespace Brimhold;

/// <summary>A recorded match: four header lines, then a line for each committed command.</summary>
public sealed record Replay(
    int MasterSeed,
    MatchDetails MatchDetails,
    string PlayerId,
    int PlayerClientId,
    IReadOnlyList<FrameCommandPacket> Commands
)
{
    private const string PlayerIdPrefix = "PlayerId=";
    private const string ClientIdPrefix = "PlayerClientId=";
    private const int HeaderLines = 4;

    public Scene Scene => MatchDetails.GameMode == GameMode.PVP ? Scene.GameMode_PVP : Scene.GameMode_COOP;

    /// <summary>
    /// Each part has to take exactly one line, since Parse finds it by its index. The closing line
    /// break lets the first command be appended directly.
    /// </summary>
    public static string Header(int masterSeed, MatchDetails details, string playerId, int clientId) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{masterSeed}\n{details.ToPublicJson()}\n{PlayerIdPrefix}{playerId}\n{ClientIdPrefix}{clientId}\n"
        );

    /// <summary>The length of the command's packet, "|", and the packet in Base64.</summary>
    public static string Line(STCPacketBase command)
    {
        // ParseCommand takes nothing but a FrameCommandPacket back, so a line made from another
        // type of packet makes the whole file unplayable.
        var bytes = new PacketWriter().Write(command);
        return $"{bytes.Length}|{Convert.ToBase64String(bytes)}\n";
    }

    /// <exception cref="FormatException">The file cannot be played; the message says why.</exception>
    public static Replay Read(string path)
    {
        try
        {
            return Parse(File.ReadAllLines(path));
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"The replay \"{path}\" cannot be played. {fault.Message}", fault);
        }
    }

    /// <summary>Checks every line, so that a damaged file fails here and not in the middle of the match.</summary>
    public static Replay Parse(string[] lines)
    {
        var seed = Expect(0, "the master seed", line => int.Parse(line, CultureInfo.InvariantCulture));
        var details = Expect(1, "the details of a match", ParseDetails);
        var playerId = Expect(2, "the player's id", line => After(PlayerIdPrefix, line));
        var clientId = Expect(
            3,
            "the player's client id",
            line => Seated(int.Parse(After(ClientIdPrefix, line), CultureInfo.InvariantCulture), details)
        );
        // Nothing is parsed until the spread below fills the list. The count cannot be negative:
        // with only 3 lines, the client id's Expect has already thrown at index 3.
        var commands = Enumerable
            .Range(HeaderLines, lines.Length - HeaderLines)
            .Select(index => Expect(index, "a command of this match", line => ParseCommand(line, details)));
        return new(seed, details, playerId, clientId, [.. commands]);

        T Expect<T>(int index, string what, Func<string, T> parse)
        {
            try
            {
                // A missing line counts as empty text, which the header parsers refuse, so a file
                // cut short gets the same kind of message as a damaged one.
                return parse(lines.ElementAtOrDefault(index) ?? "");
            }
            catch (Exception fault)
                when (fault is FormatException or OverflowException or JsonException or BadPacketException)
            {
                throw new FormatException($"Line {index + 1} should be {what}.", fault);
            }
        }
    }

    private static string After(string prefix, string line) =>
        line.StartsWith(prefix, StringComparison.Ordinal) ? line[prefix.Length..] : throw new FormatException();

    /// <summary>
    /// The pattern refuses a JSON null as well. Past it, Scene can only meet the two modes that it
    /// tells apart.
    /// </summary>
    private static MatchDetails ParseDetails(string line) =>
        Json.Deserialize<MatchDetails>(line)
            is { GameMode: GameMode.PVP or GameMode.COOP, Player1.Cards.Count: > 0, Player2.Cards.Count: > 0 } details
        && details.Player1.ClientId != details.Player2.ClientId
            ? details
            : throw new FormatException();

    private static FrameCommandPacket ParseCommand(string line, MatchDetails details)
    {
        // What stands before the first bar is discarded. A line without a bar, even a blank one,
        // is refused.
        if (
            line.Split('|', 2) is not [_, var base64]
            || STCPackets.Read(new PacketReader(Convert.FromBase64String(base64))) is not FrameCommandPacket command
        )
            throw new FormatException();
        Seated(command.ClientId, details);
        return command;
    }

    private static int Seated(int clientId, MatchDetails details) =>
        clientId == details.Player1.ClientId || clientId == details.Player2.ClientId
            ? clientId
            : throw new FormatException();
}
