namespace Brimvault.Framework.Screens.Curtain;

/// <summary>Covers the screen and then runs <see cref="OnFinish"/>, or, with <see cref="Open"/> false, uncovers it.</summary>
internal record struct TransitionStruct(bool Open, Action<bool>? OnFinish = null);

/// <summary>The curtain under which one full screen is swapped for another.</summary>
internal sealed class TransitionController(Animator animator, OnTrigger trigger, SceneObject doors)
    : OverlayController<TransitionStruct>
{
    public const string SCENE_NAME = "Transition";

    private TransitionStruct _transitionStruct;
    private bool _isSubscribed;

    /// <summary>Covers the screen, then runs the swap. The next screen calls <see cref="Close"/> when it is ready.</summary>
    public static void Cover(Action swap) => Show(new TransitionStruct(true, _ => swap()), SCENE_NAME, LoadMode.OnTop);

    /// <summary>The usual swap: one screen goes, and the next is opened on top.</summary>
    public static void Swap(string from, string to) => Cover(() =>
    {
        Hide(from);
        Show(to, LoadMode.OnTop);
    });

    public static void Close() => Show(new TransitionStruct(false), SCENE_NAME, LoadMode.OnTop);

    public override void Initialize(TransitionStruct data)
    {
        _transitionStruct = data;
        if (!_isSubscribed)
            Begin();
        else if (data.Open)
            CoverAgain();
        else if (animator.State == TransitionScene.Covering)
            animator.Play(TransitionScene.Uncovering, TransitionScene.Seconds - animator.StateTime);
    }

    public void OnOpenFinish() => _transitionStruct.OnFinish?.Invoke(false);

    public void OnHideFinish()
    {
        _transitionStruct.OnFinish?.Invoke(false);
        Hide(SCENE_NAME);
    }

    private void Begin()
    {
        _isSubscribed = true;
        trigger.Callback += OnAnimationEvent;
        var wasCovered = ShutDoors.TakeAway();
        if (_transitionStruct.Open)
        {
            animator.Play(TransitionScene.Covering, wasCovered ? TransitionScene.Seconds : 0);
            return;
        }

        // The player already sees the screen: the curtain goes through its motions unseen rather than pop onto it.
        doors.Active = wasCovered;
        animator.SetTrigger(TransitionScene.OutTrigger);
    }

    /// <summary>Goes on from wherever the doors stand, so that a curtain that is covered or uncovering still swaps.</summary>
    private void CoverAgain()
    {
        var shut = animator.State == TransitionScene.Covering ? animator.StateTime : TransitionScene.Seconds - animator.StateTime;
        animator.Play(TransitionScene.Covering, doors.Active ? shut : 0);
        doors.Active = true;
    }

    private void OnAnimationEvent(string name)
    {
        // The swap would open its screen on top of the one that is about to replace everything.
        if (SceneManager.IsReplacingAll)
            return;

        if (name == "open" && _transitionStruct.Open)
        {
            OnOpenFinish();
            if (Object.Scene is { IsLoaded: false })
                ShutDoors.Leave();
        }
        else if (name == "close" && !_transitionStruct.Open)
        {
            OnHideFinish();
        }
    }
}
