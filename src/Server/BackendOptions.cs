using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brimvault.Server;

/// <summary>What a <see cref="LocalBackend"/> runs with.</summary>
public sealed record BackendOptions
{
    /// <summary>Holds the database, the outbox and the remembered port. It is created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Holds the questions, the prize table and the shop's catalogue. A process reads each folder once.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where to listen. With none, a port of 127.0.0.1 is taken and remembered for the next start.</summary>
    public IReadOnlyList<string> Urls { get; init; } = [];

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes questions, shuffles and lifelines repeatable. Tokens and codes never depend on it.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>The setting <c>Crypto:Key</c>: 16 ASCII characters, shared with the game.</summary>
    public string CryptoKey { get; init; } = "brimvault-local!";

    /// <summary>The setting <c>Crypto:IvText</c>, shared with the game.</summary>
    public string CryptoIvText { get; init; } = "brimvault-local-vector-1";

    public ILoggerFactory LoggerFactory { get; init; } = NullLoggerFactory.Instance;

    /// <summary>The cost of hashing a password. Only tests have a reason to lower it.</summary>
    public int PasswordHashIterations { get; init; } = 100_000;
}
