/*
 * Calls the success callback on the caller's own stack, before the method returns, with the
 * default value as the reply: null for a reference type, the zeroed value for a struct. The
 * request and the error callback are ignored, yet a callback built by Reply.Required turns a null
 * reply into an error.
 */
using Brimvault.Platform.Http;

namespace Brimvault.Backend.Transport;

/// <summary>The transport when no backend is configured: sends nothing, and succeeds at once with no record.</summary>
internal sealed class TestApi : IApi
{
    public void Post<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => responseCallback?.Invoke(default);

    public void Get<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => responseCallback?.Invoke(default);

    /// <summary>
    /// The list arrives as null, not as an empty list, so a callback must test it before
    /// enumerating.
    /// </summary>
    public void GetArray<T, TG>(HttpRequest request, Action<IReadOnlyList<T>?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => responseCallback?.Invoke(default);

    public void Put<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => responseCallback?.Invoke(default);

    public void Delete<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => responseCallback?.Invoke(default);

    public void PostArray<T, TG>(HttpRequest request, Action<IReadOnlyList<T>?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => responseCallback?.Invoke(default);
}
