/*
 * Binds the backend's HTTP sockets itself and later passes them to Kestrel. LocalBackend calls
 * OnLoopback or At first, so a port in use fails the start at once, and Startup then calls HandTo
 * while it builds the host. Until Kestrel accepts them, connections queue in the listening
 * sockets. The sockets belong to this object, which closes them on Dispose.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;

namespace Brimvault.Server.Hosting;

/// <summary>Sockets that listen before the web server exists, so that the address is known and early requests wait.</summary>
internal sealed class Listeners : IDisposable
{
    private readonly List<Socket> _sockets;

    private Listeners(List<Socket> sockets)
    {
        _sockets = sockets;
        // At least one socket is required, and the first alone decides the address. Its local
        // endpoint holds the real port even when port 0 was asked for.
        var first = (IPEndPoint)sockets[0].LocalEndPoint!;
        var isEverywhere = first.Address.Equals(IPAddress.Any) || first.Address.Equals(IPAddress.IPv6Any);
        Address = new Uri(isEverywhere ? $"http://localhost:{first.Port}/" : $"http://{first}/");
    }

    public Uri Address { get; }

    /// <summary>Takes the last start's port again when it is free, because the game caches images by address.</summary>
    public static Listeners OnLoopback(DataFolder folder)
    {
        Socket socket;
        try
        {
            // With no remembered port this is port 0, which lets the system pick a free one, just
            // as the fallback below does.
            socket = Listen(new IPEndPoint(IPAddress.Loopback, folder.RememberedPort));
        }
        catch (BackendException)
        {
            socket = Listen(new IPEndPoint(IPAddress.Loopback, 0));
        }

        var listeners = new Listeners([socket]);
        folder.RememberedPort = (ushort)listeners.Address.Port;
        return listeners;
    }

    public static Listeners At(IEnumerable<string> urls)
    {
        List<Socket> sockets = [];
        try
        {
            foreach (var url in urls)
                sockets.Add(Listen(Parse(url)));
            return new Listeners(sockets);
        }
        catch
        {
            // If the second of two addresses fails, the first socket is already listening and has
            // to be closed here, as no Listeners exists to own it.
            sockets.ForEach(socket => socket.Dispose());
            throw;
        }
    }

    /// <summary>
    /// Each endpoint is registered with Kestrel, whose transport then asks for a socket to match.
    /// Returning the bound one avoids a second bind of the same port, which would fail.
    /// </summary>
    public void HandTo(IWebHostBuilder host) => host
        .UseSockets(transport => transport.CreateBoundListenSocket =
            endpoint => _sockets.First(socket => endpoint.Equals(socket.LocalEndPoint)))
        .ConfigureKestrel(kestrel => _sockets.ForEach(socket => kestrel.Listen(socket.LocalEndPoint!)));

    public void Dispose() => _sockets.ForEach(socket => socket.Dispose());

    private static IPEndPoint Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttp
        && IPAddress.TryParse(uri.Host == "localhost" ? "127.0.0.1" : uri.Host, out var address)
            ? new IPEndPoint(address, uri.Port)
            : throw new BackendException($"Cannot listen on {url}: expected an address such as http://127.0.0.1:5080.");

    private static Socket Listen(IPEndPoint endpoint)
    {
        var socket = new Socket(endpoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endpoint);
            socket.Listen();
            return socket;
        }
        catch (SocketException failure)
        {
            socket.Dispose();
            throw new BackendException($"Cannot listen on {endpoint}: {failure.Message}.", failure);
        }
    }
}
