/*
 * Starts the backend from the command line and keeps it up until it is cancelled. Main declares
 * the options and hands their values to RunAsync, which builds the backend's options, starts it
 * and waits. A value on the command line wins over its environment variable, and that over the
 * built-in default. The exit code of a run is 0 after an interruption and 1 after a
 * BackendException.
 */
using System.CommandLine;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Brimvault.Server;

/// <summary>Runs the backend alone, until it is interrupted.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // The prefix is cut off and a double underscore becomes a colon, so BRIMVAULT_Crypto__Key
        // is read as Crypto:Key.
        var settings = new ConfigurationBuilder().AddEnvironmentVariables("BRIMVAULT_").Build();
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by ';'. Without any, a free port of 127.0.0.1.",
            DefaultValueFactory = _ => settings["Urls"] ?? "",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Folder for the database and the outbox.",
            DefaultValueFactory = _ => settings["DataDir"] ?? DefaultDataFolder(),
        };

        var command = new RootCommand("The Brimvault backend.") { urls, dataFolder };
        command.SetAction((given, interrupted) =>
            RunAsync(given.GetRequiredValue(urls), given.GetRequiredValue(dataFolder), settings, interrupted));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(string urls, string dataFolder, IConfiguration settings, CancellationToken stop)
    {
        // Declared outside the try, so the loggers outlive the backend that writes to them.
        using var logs = LoggerFactory.Create(logging => logging
            .AddConfiguration(settings.GetSection("Logging"))
            .AddSimpleConsole(console => console.SingleLine = true));
        // Built first so that the settings below can fall back on the values that BackendOptions
        // itself starts with.
        var defaults = new BackendOptions { DataFolder = dataFolder, LoggerFactory = logs };

        try
        {
            // Blank parts are dropped, so "a; ;b" gives two addresses and an empty text gives
            // none.
            await using var backend = await LocalBackend.StartAsync(defaults with
            {
                Urls = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                ContentFolder = settings["ContentDir"] ?? defaults.ContentFolder,
                CryptoKey = settings["Crypto:Key"] ?? defaults.CryptoKey,
                CryptoIvText = settings["Crypto:IvText"] ?? defaults.CryptoIvText,
            });
            Console.WriteLine($"Listening on {backend.Address}");
            // Cancellation ends this wait without an exception, so the backend is disposed in the
            // normal way and 0 is returned.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (BackendException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// could be empty, and the data folder would be relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brimvault",
        "server");
}
