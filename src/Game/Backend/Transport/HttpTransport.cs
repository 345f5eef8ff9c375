using System.Text.Json;
using System.Text.Json.Nodes;
using Brimvault.Platform.Http;
using HttpRequestError = Brimvault.Platform.Http.HttpRequestError;

namespace Brimvault.Backend.Transport;

/// <summary>What the plain and the encrypted transport share: the verbs, and turning any failure into an error record.</summary>
internal abstract class HttpTransport : IApi
{
    public void Post<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => Send(HttpMethod.Post, request, responseCallback, errorCallback);

    public void Get<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => Send(HttpMethod.Get, request, responseCallback, errorCallback);

    public void GetArray<T, TG>(HttpRequest request, Action<IReadOnlyList<T>?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => Send(HttpMethod.Get, request, responseCallback, errorCallback);

    public void Put<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => Send(HttpMethod.Put, request, responseCallback, errorCallback);

    public void Delete<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => Send(HttpMethod.Delete, request, responseCallback, errorCallback);

    public void PostArray<T, TG>(HttpRequest request, Action<IReadOnlyList<T>?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new() => Send(HttpMethod.Post, request, responseCallback, errorCallback);

    /// <summary>The last word on a request before it leaves.</summary>
    protected virtual void HandleRequest(HttpRequest request)
    {
    }

    /// <summary>The JSON in a success reply that has a body. A failure here reaches the error callback.</summary>
    protected virtual string ResultHandler(HttpResponse reply) => reply.Text;

    private void Send<T, TG>(HttpMethod method, HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new()
    {
        HandleRequest(request);
        RestClient.Current.Send(
            method, request, responseCallback ?? (_ => { }), err => HandleException(errorCallback, err), ResultHandler);
    }

    private static void HandleException<TG>(Action<TG>? errorCallback, HttpRequestError err)
        where TG : ErrorProxy, new()
    {
        var error = ReadErrorDocument<TG>(err.Body) ?? NewErrorProxy<TG>(StatusCode.Unknown, err);
        error.HttpStatus = err.Status;
        errorCallback?.Invoke(error);
    }

    private static TG NewErrorProxy<TG>(StatusCode code, HttpRequestError err)
        where TG : ErrorProxy, new() => new() { statusCode = code, message = err.Message };

    private static TG? ReadErrorDocument<TG>(string body)
        where TG : ErrorProxy
    {
        try
        {
            var document = Json.Read<TG>(body);

            // A document may leave its status or its time out, but one that nulls them is not the backend's.
            var isBroken = JsonNode.Parse(body) is JsonObject members
                && members.Any(member => member is { Key: "statusCode" or "timestamp", Value: null });
            return isBroken ? null : document;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
