namespace Brimvault.Platform.Routines;

/// <summary>Something that advances once a frame until it ends. A failure ends it and is logged.</summary>
public abstract class Activity : Wait
{
    private bool _hasEnded;

    public sealed override bool IsOver => _hasEnded;

    internal void Tick()
    {
        try
        {
            if (!_hasEnded)
                Advance();
        }
        catch (Exception exception)
        {
            End();
            Log.Exception(exception);
        }
    }

    private protected abstract void Advance();

    private protected void End() => _hasEnded = true;
}
