using System.Diagnostics.CodeAnalysis;

namespace Brimhold.Networking;

/// <summary>A packet is malformed, unknown or out of turn. That is its sender's fault, and it is dropped.</summary>
public sealed class BadPacketException(string reason) : Exception(reason)
{
    public static void ThrowUnless([DoesNotReturnIf(false)] bool isInTurn)
    {
        if (!isInTurn)
            throw new BadPacketException("it is out of turn");
    }
}
