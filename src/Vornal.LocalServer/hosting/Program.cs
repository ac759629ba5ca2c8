/*
 * Starts a server from command-line settings and keeps the process alive around it. The settings
 * and the table folder are checked first, so a bad call ends before a port or save folder is
 * taken. A refused start becomes a message on the error stream and exit code 1.
 */
using System.Globalization;
using System.IO;
using System.Threading;
using Microsoft.Extensions.Configuration;

namespace Vornal.LocalServer;

/// <summary>Runs the server without the game, until it is interrupted.</summary>
static class Program
{
    const string Usage =
        "usage: Vornal.LocalServer --tables <folder> --save <folder> [--port 20014] [--loginKey <key>]";

    static int Main(string[] args)
    {
        var settings = new ConfigurationBuilder().AddCommandLine(args).Build();
        var port = ServerOptions.DefaultPort;
        // Without a port setting the default stays, as TryParse never runs. Port 0 passes and lets
        // the system pick a free one, which is why the message below prints host.Port; 70000 is
        // refused.
        var badPort =
            settings["port"] is { } text
            && !(int.TryParse(text, CultureInfo.InvariantCulture, out port) && port is >= 0 and <= ushort.MaxValue);
        if (badPort || settings["tables"] is not { } tables || settings["save"] is not { } save)
            return Fail(Usage);
        if (!Directory.Exists(tables))
            return Fail($"There is no table folder at {tables}.");

        try
        {
            using var host = ServerHost.Start(
                new ServerOptions
                {
                    Tables = new TableSet(tables),
                    SaveFolder = save,
                    Port = port,
                    LoginKey = settings["loginKey"],
                }
            );
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Listening on 127.0.0.1:{host.Port}. Press Ctrl+C to stop."
                )
            );
#pragma warning disable RS0030 // the server runs until the process is stopped
            // The server's own threads are background threads, so returning from here would end
            // the process.
            Thread.Sleep(Timeout.Infinite);
#pragma warning restore RS0030
            return 0;
        }
        catch (ServerStartException error)
        {
            return Fail(error.Message);
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
