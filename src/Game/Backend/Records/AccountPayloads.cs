namespace Brimvault.Backend.Records;

/// <summary>Signs in; the user name is the e-mail address.</summary>
internal sealed class LoginPayload
{
    public string username { get; set; } = "";
    public string password { get; set; } = "";
}

/// <summary>Creates an account.</summary>
internal sealed class CreateUserPayload
{
    public string email { get; set; } = "";
    public string name { get; set; } = "";
    public string password { get; set; } = "";
    public string roles { get; set; } = "";
    public bool isAnonymous { get; set; }
}

/// <summary>Turns an anonymous account into a registered one.</summary>
internal sealed class CreateUserAnonymousPayload
{
    public string email { get; set; } = "";
    public string name { get; set; } = "";
    public string password { get; set; } = "";
    public string roles { get; set; } = "";
}

/// <summary>Changes an account's profile.</summary>
internal sealed class UpdateUserPayload
{
    public string name { get; set; } = "";
    public string email { get; set; } = "";
    public string phoneNumber { get; set; } = "";
    public string avatar { get; set; } = "";
}

/// <summary>Changes a password that the player knows.</summary>
internal sealed class UpdatePasswordPayload
{
    public string oldPassword { get; set; } = "";
    public string newPassword { get; set; } = "";
}

/// <summary>Replaces a forgotten password.</summary>
internal sealed class ResetPasswordPayload
{
    public string newPassword { get; set; } = "";
}

/// <summary>A message from the contact form.</summary>
internal sealed class CreateUserContactPayload
{
    public string subject { get; set; } = "";
    public string title { get; set; } = "";
    public string message { get; set; } = "";
}
