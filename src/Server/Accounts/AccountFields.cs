using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimvault.Server.Accounts;

/// <summary>What a name and an address must look like, and the form in which they are kept.</summary>
internal static partial class AccountFields
{
    private const int MinNameLength = 3;
    private const int MaxNameLength = 40;
    private const int MaxEmailLength = 254;

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$")]
    private static partial Regex EmailForm { get; }

    public static string Name(string typed)
    {
        var name = typed.Trim();
        if (name.Length is < MinNameLength or > MaxNameLength || name.Any(char.IsControl))
            throw new Refusal(Reason.Invalid, $"O nome deve ter de {MinNameLength} a {MaxNameLength} caracteres.");

        // Other players read names in league tables, where an invisible or text-turning mark would hide or disguise one.
        if (name.Any(letter => char.GetUnicodeCategory(letter) == UnicodeCategory.Format))
            throw new Refusal(Reason.Invalid, "O nome não pode ter caracteres invisíveis.");
        return name;
    }

    public static string Email(string typed) =>
        Normalize(typed) is { Length: <= MaxEmailLength } email && EmailForm.IsMatch(email) && !email.Any(char.IsControl)
            ? email
            : throw new Refusal(Reason.Invalid, "O e-mail informado não é válido.");

    public static string Normalize(string email) => email.Trim().ToLowerInvariant();
}
