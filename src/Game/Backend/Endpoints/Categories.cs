namespace Brimvault.Backend.Endpoints;

/// <summary>The question categories that the theme mode offers.</summary>
internal sealed class Categories : BaseApi
{
    public void GetCategories(Action<GetManyDefaultResponseCategoryProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("categories", timeout: TimeoutSeconds), response, error);
}
