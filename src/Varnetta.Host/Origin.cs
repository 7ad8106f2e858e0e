using System.Net;
using System.Net.Sockets;

namespace Varnetta.Host;

/// <summary>Where an anonymous call came from.</summary>
/// <param name="Network">See <see cref="NetworkOf"/>.</param>
public sealed record Origin(string DeviceId, string Network)
{
    /// <summary>
    /// An IPv4 address, or the /64 prefix of an IPv6 one, which is what one household is given and so what one person can
    /// vary at will.
    /// </summary>
    public static string NetworkOf(IPAddress? address)
    {
        if (address is null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return $"{new IPAddress(bytes)}/64";
    }
}
