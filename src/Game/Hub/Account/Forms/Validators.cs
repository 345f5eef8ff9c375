using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimvault.Hub.Account.Forms;

/// <summary>A rule that the text of a field must keep.</summary>
internal interface IValidateString
{
    bool IsValid(string value);
}

/// <summary>Three characters or more, of any kind.</summary>
internal sealed class ValidateName : IValidateString
{
    public bool IsValid(string value) => value.Length > 2;
}

/// <summary>Six characters or more, of any kind.</summary>
internal sealed class ValidatePassword : IValidateString
{
    public bool IsValid(string value) => value.Length > 5;
}

/// <summary>The outline of an address, whose domain may be an international one.</summary>
internal sealed partial class ValidateEmail : IValidateString
{
    [GeneratedRegex("(@)(.+)$", RegexOptions.None, matchTimeoutMilliseconds: 200)]
    private static partial Regex Domain { get; }

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$", RegexOptions.IgnoreCase, matchTimeoutMilliseconds: 250)]
    private static partial Regex Address { get; }

    public bool IsValid(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return false;

        try
        {
            return Address.IsMatch(Domain.Replace(value, domain => "@" + new IdnMapping().GetAscii(domain.Groups[2].Value)));
        }
        catch (Exception rejected) when (rejected is RegexMatchTimeoutException or ArgumentException)
        {
            return false;
        }
    }
}
