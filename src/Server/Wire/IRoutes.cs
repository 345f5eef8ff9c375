namespace Brimvault.Server.Wire;

/// <summary>The calls of one feature.</summary>
internal interface IRoutes
{
    void Map(Api api);
}
