using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Framework.Screens.Loading;

/// <summary>
/// A panel that slides in, starts its caller's work, and slides out when the work is done. A request that finds it still
/// there takes it over: the newest decides when it leaves, and no request loses its work or its ending.
/// </summary>
internal sealed class LoadingModalController(
    SkeletonGraphic animatorBruloLoading, TweenAnchorMove animationMove, Label textLoading) : BaseDataController<LoadingStruct>
{
    public const string SCENE_NAME = "LoadingModal";

    private const string LoadingState = "load_v2_loop";
    private const float DefaultSecondsToHide = 3;

    private readonly List<Request> _requests = [];
    private RunningRoutine? _timeout;
    private bool _hasSlidOut;

    /// <summary>Requests whose place in the store a later one took before the scene had started.</summary>
    private static List<LoadingStruct> Overtaken => field ??= [];

    public static void Open(LoadingStruct request)
    {
        if (!SceneManager.IsLoading(SCENE_NAME))
        {
            Show(request, SCENE_NAME, LoadMode.OnTop);
            return;
        }

        Overtaken.Add(DataController.Get<LoadingStruct>());
        DataController.Add(request);
    }

    public override void Initialize(LoadingStruct data)
    {
        animatorBruloLoading.AnimationState.SetAnimation(0, LoadingState, loop: true);
        textLoading.Text = data.MessagesLoading is { Length: > 0 } messages ? messages[App.Random.Next(messages.Length)] : "";
        _requests.AddRange(Overtaken.Append(data).Select(each => new Request(each)));
        Overtaken.Clear();

        animationMove.TimeToHide = data.timeToHide == 0 ? DefaultSecondsToHide : data.timeToHide;
        animationMove.OnFinishAnimate = StartWork;
        animationMove.Animate();
        _timeout?.Stop();
        if (data.timeout > 0)
            _timeout = After(data.timeout, () => Close(data.OnTimeout));
    }

    /// <summary>Closes the newest request. Only its first close counts.</summary>
    public void Close(Action? onEnd = null) => Close(_requests[^1], onEnd);

    private void Close(Request request, Action? onEnd)
    {
        if (request.IsClosed)
            return;

        (request.IsClosed, request.OnEnd) = (true, onEnd);
        if (_hasSlidOut)
            onEnd?.Invoke();
        else if (request == _requests[^1])
            animationMove.UnAnimate(RunEndings);
    }

    private void StartWork()
    {
        foreach (var request in _requests.FindAll(request => !request.HasStarted))
        {
            request.HasStarted = true;
            request.Data.OnExecute?.Invoke(onEnd => Close(request, onEnd));
        }
    }

    private void RunEndings()
    {
        _hasSlidOut = true;
        _requests.ConvertAll(request => request.OnEnd).ForEach(Log.Guard);
    }

    private sealed class Request(LoadingStruct data)
    {
        public LoadingStruct Data { get; } = data;

        public bool HasStarted { get; set; }

        public bool IsClosed { get; set; }

        public Action? OnEnd { get; set; }
    }
}
