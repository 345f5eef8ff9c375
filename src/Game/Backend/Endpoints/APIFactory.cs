namespace Brimvault.Backend.Endpoints;

/// <summary>Holds the one object of each endpoint class.</summary>
internal static class APIFactory
{
    private static Dictionary<Type, BaseApi>? _apis;

    /// <summary>The first call of the process wins: starting the game over keeps the backend it had.</summary>
    public static void Initialize(string basePath, IApi post, bool debugMode) => _apis ??= Create(basePath, post, debugMode);

    /// <summary>Asked before any bootstrap has run, it settles for good on the stub transport.</summary>
    public static T GetApi<T>()
        where T : BaseApi
    {
        _apis ??= Create("", new TestApi(), debugMode: true);
        return (T)_apis.GetValueOrDefault(typeof(T))!;
    }

    private static Dictionary<Type, BaseApi> Create(string basePath, IApi post, bool debugMode)
    {
        BaseApi[] endpoints =
        [
            new Sessions(), new Auth(), new Users(), new ResetPassword(),
            new Buyers(), new Perks(), new Equipments(), new Orders(),
            new League(), new Categories(), new EvaluationsQuestions(), new UsersEvaluations(), new RemoteData(),
        ];

        foreach (var endpoint in endpoints)
            endpoint.Initialize(basePath, post, debugMode);

        return endpoints.ToDictionary(endpoint => endpoint.GetType());
    }
}
