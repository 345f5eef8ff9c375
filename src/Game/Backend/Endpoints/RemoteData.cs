namespace Brimvault.Backend.Endpoints;

/// <summary>A document of named values, kept on a host of its own.</summary>
internal sealed class RemoteData : BaseApi
{
    public static string Address { get; set; } = "";

    public void Get(Action<GetManyDefaultResponseDataProxy>? response, Action<ErrorProxy>? error) =>
        Get(RequestAt(Address), response, error);
}
