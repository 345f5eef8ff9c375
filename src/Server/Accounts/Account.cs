namespace Brimvault.Server.Accounts;

/// <summary>A player's account. An anonymous one has an address and a password that the game made up and forgot.</summary>
internal sealed record Account
{
    public long Id { get; init; }

    public required string Email { get; init; }

    public required string Name { get; init; }

    public required string PasswordHash { get; init; }

    public bool IsAnonymous { get; init; }

    public DateTimeOffset CreatedAt { get; init; }

    public DateTimeOffset UpdatedAt { get; init; }
}
