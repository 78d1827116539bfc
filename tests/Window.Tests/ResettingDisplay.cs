using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Window.Tests;

/// <summary>
/// A stand-in X display in front of the real one that behaves as an X server does when its last
/// client leaves: it resets, and for a moment refuses whoever connects. Every connection it takes is
/// passed through to the real display.
/// </summary>
internal sealed class ResettingDisplay : IDisposable
{
    private static readonly TimeSpan ResetTime = TimeSpan.FromSeconds(2);

    private readonly Socket _listener;
    private readonly string _socketPath;
    private readonly string _realSocketPath;
    private readonly nint _realServerKept;
    private readonly List<Socket> _clients = [];
    private bool _hadClients;
    private DateTime _refusingUntil;

    private ResettingDisplay(int number, int realNumber, string? authority)
    {
        Display = ":" + number;
        Authority = authority;
        _socketPath = $"/tmp/.X11-unix/X{number}";
        _realSocketPath = $"/tmp/.X11-unix/X{realNumber}";
        // A client of the real display for as long as this lives, so that one never resets under it.
        _realServerKept = XOpenDisplay(":" + realNumber);
        _listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        _listener.Bind(new UnixDomainSocketEndPoint(_socketPath));
        _listener.Listen();
        _ = Task.Run(Accept);
    }

    /// <summary>The value of DISPLAY that reaches it.</summary>
    public string Display { get; }

    /// <summary>The X authority file with the real display's cookie for this one, when the real display wants one.</summary>
    public string? Authority { get; }

    /// <summary>In front of the local display DISPLAY names; null when that is not a local display (":N").</summary>
    public static ResettingDisplay? InFrontOfCurrent()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (!current.StartsWith(':') || !int.TryParse(current[1..].Split('.')[0], out var realNumber))
            return null;
        var number = Enumerable.Range(600, 300).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        return new ResettingDisplay(number, realNumber, CopyCookie(current, number));
    }

    private async Task Accept()
    {
        while (true)
        {
            Socket client;
            try
            {
                client = await _listener.AcceptAsync();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            // The server sees a client hang up before it sees the next one knock.
            _clients.RemoveAll(HungUp);
            if (_clients.Count == 0 && _hadClients)
                (_hadClients, _refusingUntil) = (false, DateTime.UtcNow + ResetTime);
            if (DateTime.UtcNow < _refusingUntil)
            {
                client.Dispose();
                continue;
            }
            _clients.Add(client);
            _hadClients = true;
            _ = Task.Run(() => PassThrough(client));
        }
    }

    private async Task PassThrough(Socket client)
    {
        using var upstream = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await upstream.ConnectAsync(new UnixDomainSocketEndPoint(_realSocketPath));
            using var near = new NetworkStream(client, ownsSocket: false);
            using var far = new NetworkStream(upstream, ownsSocket: false);
            await Task.WhenAny(near.CopyToAsync(far), far.CopyToAsync(near));
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
        {
        }
        finally
        {
            client.Dispose();
        }
    }

    private static bool HungUp(Socket client)
    {
        try
        {
            return client.Poll(0, SelectMode.SelectRead) && client.Available == 0;
        }
        catch (ObjectDisposedException)
        {
            return true;
        }
    }

    // The real display's cookie, filed under this display's number; null when it has none.
    private static string? CopyCookie(string realDisplay, int number)
    {
        var cookie = Xauth("list", realDisplay).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (cookie is not [_, var protocol, var key])
            return null;
        var file = Path.Combine(Path.GetTempPath(), $"throttle-rush-xauth-{Guid.NewGuid():N}");
        Xauth("-f", file, "add", ":" + number, protocol, key);
        return file;
    }

    private static string Xauth(params string[] arguments)
    {
        using var xauth = Process.Start(new ProcessStartInfo("xauth", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = xauth.StandardOutput.ReadToEnd();
        xauth.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
        File.Delete(_socketPath);
        if (Authority is not null)
            File.Delete(Authority);
        if (_realServerKept != 0)
            _ = XCloseDisplay(_realServerKept);
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi)]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
