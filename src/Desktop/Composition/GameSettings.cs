/*
 * Merges the settings file, the environment and the caller's overrides once, at construction, then
 * binds a record from the result at each Read. Both steps go through Checked, so bad settings
 * reach the caller as a StartupException.
 */
using Microsoft.Extensions.Configuration;

namespace Brimvault.Desktop.Composition;

/// <summary>appsettings.json beside the executable, overridden by variables that start with BRIMVAULT_.</summary>
internal sealed class GameSettings(IReadOnlyDictionary<string, string?> overrides)
{
    private const string FileName = "appsettings.json";

    /// <summary>
    /// Later sources win, so the order of these calls is the precedence. A double underscore in a
    /// variable stands for the colon: BRIMVAULT_Crypto__Key sets Crypto:Key, unless an override has
    /// that key too.
    /// </summary>
    private readonly IConfiguration _values = Checked(() => new ConfigurationBuilder()
        .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName))
        .AddEnvironmentVariables("BRIMVAULT_")
        .AddInMemoryCollection(overrides)
        .Build());

    /// <summary>A settings record, from one section or from the top level.</summary>
    public T Read<T>(string? section = null) where T : new() =>
        Checked(() => (section is null ? _values : _values.GetSection(section)).Get<T>() ?? new T());

    private static T Checked<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure)
            when (failure is IOException or InvalidDataException or InvalidOperationException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The settings ({FileName}) cannot be read: {failure.GetBaseException().Message}", failure);
        }
    }
}
