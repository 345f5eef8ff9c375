/*
 * Runs the waiting overlay as a small state machine: Initialize pops the panel up, HideLoad pops
 * it down, and the end of that second pop unloads the scene. ShowLoad and HideLoad are static and
 * may be called at any stage, so they also deal with a scene that is still loading or already
 * leaving.
 */
namespace Brimvault.Framework.Screens.Loading;

internal enum LoadingStates
{
    None,
    Showing,
    Hiding,
}

/// <summary>The overlay that covers a form while it waits for the backend.</summary>
internal sealed class LoadingController(SceneObject loading) : OverlayController<LoadingStruct>
{
    public const string SCENE_NAME = "Loading";

    private const float PopSeconds = 0.2f;

    /// <summary>
    /// Remembers a hide that came while the scene was loading, when there may be no live overlay to
    /// tell; Initialize then carries it out.
    /// </summary>
    private static bool _hideOnStart;

    private LoadingStruct _loadingStruct;
    private Tween? _pop;

    public LoadingStates LoadingState { get; private set; }

    private static LoadingController? Live =>
        SceneManager.Find(SCENE_NAME) is { IsLoaded: true } scene ? scene.Root.Find<LoadingController>() : null;

    /// <summary>Opens the overlay, or brings back one that is on its way out.</summary>
    public static void ShowLoad()
    {
        _hideOnStart = false;
        // Show returns true when it loaded nothing, so no Start will follow and a leaving overlay
        // has to be initialized by hand.
        if (Show(SCENE_NAME, LoadMode.OnTop) && Live is { LoadingState: LoadingStates.Hiding } leaving)
            leaving.Initialize(DataController.Get<LoadingStruct>());
    }

    public static void HideLoad()
    {
        _hideOnStart = SceneManager.IsLoading(SCENE_NAME);
        Live?.UnLoad();
    }

    public override void Initialize(LoadingStruct data)
    {
        _loadingStruct = data;
        if (LoadingState == LoadingStates.Showing)
        {
            FinishShow();
            return;
        }

        LoadingState = LoadingStates.Showing;
        loading.Active = true;
        Pop(1, FinishShow);
        if (_hideOnStart)
            HideLoad();
    }

    private void FinishShow()
    {
        _loadingStruct.OnFinishShow?.Invoke();
        // Cleared because this can run twice for one record: a repeated Initialize reports at
        // once, and the first pop may still end later.
        _loadingStruct.OnFinishShow = null;
    }

    private void UnLoad()
    {
        if (LoadingState != LoadingStates.Showing)
            return;

        LoadingState = LoadingStates.Hiding;
        Pop(0, OnFinishAnimation);
    }

    private void OnFinishAnimation()
    {
        loading.Active = false;
        LoadingState = LoadingStates.None;
        _loadingStruct.OnFinishHide?.Invoke();
        Hide(SCENE_NAME);
    }

    private void Pop(float scale, Action then)
    {
        _pop?.Kill();
        _pop = loading.ScaleTo(scale, PopSeconds).Then(then);
    }
}
