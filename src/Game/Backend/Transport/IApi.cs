using Brimvault.Platform.Http;

namespace Brimvault.Backend.Transport;

/// <summary>
/// A transport: sends a request and answers through exactly one of two callbacks, either of which may be absent. It never
/// throws, and an empty reply is a success with no record.
/// </summary>
internal interface IApi : IPost, IGet, IGetArray, IPut, IDelete, IPostArray;

/// <summary>A POST whose reply is one record.</summary>
internal interface IPost
{
    void Post<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new();
}

/// <summary>A GET whose reply is one record.</summary>
internal interface IGet
{
    void Get<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new();
}

/// <summary>A GET whose reply is a JSON array.</summary>
internal interface IGetArray
{
    void GetArray<T, TG>(HttpRequest request, Action<IReadOnlyList<T>?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new();
}

/// <summary>A PUT whose reply is one record.</summary>
internal interface IPut
{
    void Put<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new();
}

/// <summary>A DELETE whose reply is one record.</summary>
internal interface IDelete
{
    void Delete<T, TG>(HttpRequest request, Action<T?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new();
}

/// <summary>A POST whose reply is a JSON array.</summary>
internal interface IPostArray
{
    void PostArray<T, TG>(HttpRequest request, Action<IReadOnlyList<T>?>? responseCallback, Action<TG>? errorCallback)
        where TG : ErrorProxy, new();
}
