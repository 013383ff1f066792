/*
 * Creates the UDP transport on first use unless another was set.
 */
namespace Redoubt.Services;

public static partial class Outside
{
    public static ITransport Transport { get => field ??= new UdpTransport(); set; }
}
