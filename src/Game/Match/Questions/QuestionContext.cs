namespace Brimvault.Match.Questions;

/// <summary>One question's time on screen. A request holds on to it, to know on its return whether it still matters.</summary>
internal sealed class QuestionContext
{
    /// <summary>The question that was started last; with none, one that is already over.</summary>
    public static QuestionContext Current
    {
        get => field ??= new() { IsOpen = false };
        private set;
    }

    /// <summary>Whether it can still be answered: not confirmed, skipped, stopped, out of time or left.</summary>
    public bool IsOpen { get; private set; } = true;

    public static QuestionContext Begin()
    {
        Current.End();
        return Current = new QuestionContext();
    }

    public void End() => IsOpen = false;

    /// <summary>Wraps a callback so that it does nothing once the question is over.</summary>
    public Action<T> WhileOpen<T>(Action<T> callback) => value =>
    {
        if (IsOpen)
            callback(value);
    };
}
