using System.Net;
using LiteNetLib.Layers;

namespace Brimhold.Networking;

/// <summary>A layer under the transport that empties every datagram, in and out, while it is on.</summary>
internal sealed class LagSwitch() : PacketLayerBase(extraPacketSizeForLayer: 0)
{
    public volatile bool IsOn;

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) =>
        length = IsOn ? 0 : length;

    public override void ProcessOutBoundPacket(
        ref IPEndPoint endPoint,
        ref byte[] data,
        ref int offset,
        ref int length
    ) => length = IsOn ? 0 : length;
}
