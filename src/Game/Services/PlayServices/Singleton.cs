namespace Brimvault.Services.PlayServices;

/// <summary>A component of which the process has one, made on first use and kept across scene loads.</summary>
internal abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T instance => _instance ??= SceneManager.FindFirst<T>() ?? Create();

    protected override void Awake()
    {
        _instance ??= (T)this;
        if (_instance == this)
            Object.Persist();
        else
            Object.Destroy();
    }

    private static T Create() => SceneObject.CreatePersistent(new SceneObject(typeof(T).Name).With(new T())).Get<T>();
}
