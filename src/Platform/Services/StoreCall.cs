namespace Brimvault.Platform.Services;

/// <summary>A call to the application store. A routine yields it to wait for the answer.</summary>
public class StoreCall : Wait
{
    private StoreError? _outcome;

    public override bool IsOver => _outcome is not null;

    public StoreError Error => _outcome ?? StoreError.None;

    public void End(StoreError outcome) => _outcome = outcome;

    public void LogFailure()
    {
        if (Error != StoreError.None)
            Log.Info(Error.ToString());
    }
}

/// <summary>A call to the application store that brings something back.</summary>
public sealed class StoreCall<T> : StoreCall where T : class
{
    /// <summary>Null until the call has succeeded.</summary>
    public T? Result { get; private set; }

    public void Succeed(T result)
    {
        Result = result;
        End(StoreError.None);
    }
}

public enum StoreError
{
    None,
    Unavailable,
    Declined,
}
