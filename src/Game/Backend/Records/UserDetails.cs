/*
 * Holds a player's documents and address as text, in one class whose fields the kept record
 * inherits and extends with identity, dates and account.
 */
namespace Brimvault.Backend.Records;

/// <summary>A player's documents and postal address.</summary>
internal class CreateUserDetailsPayload
{
    public string cpf { get; set; } = "";
    public string birthday { get; set; } = "";
    public string zipcode { get; set; } = "";
    public string street { get; set; } = "";
    public string streetNumber { get; set; } = "";
    public string complementary { get; set; } = "";
    public string neighborhood { get; set; } = "";
    public string city { get; set; } = "";
    public string state { get; set; } = "";
}

/// <summary>A player's details as the backend keeps them.</summary>
internal sealed class UserDetailProxy : CreateUserDetailsPayload
{
    /// <summary>
    /// Declared here, as are the dates and the flag, because the address fields already take the
    /// only base class and BaseProxy cannot be added.
    /// </summary>
    public long id { get; set; }
    public DateTimeOffset createdAt { get; set; }
    public DateTimeOffset updatedAt { get; set; }
    public bool isActive { get; set; }
    public UserProxy user { get; set; } = new();
}
