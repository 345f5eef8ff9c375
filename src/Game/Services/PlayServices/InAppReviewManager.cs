/*
 * Fetches a review ticket as the component starts, and launches the review with it on a click. A
 * click that finds no ticket prepares one first and waits for it.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Services.PlayServices;

/// <summary>Makes a button ask for a store review.</summary>
internal sealed class InAppReviewManager(Button reviewButton) : Component
{
    private ReviewTicket? _playReviewInfo;
    private RunningRoutine? _initReviewRoutine;

    private static IStoreReview ReviewManager => App.Service<IStoreReview>();

    protected override void Start()
    {
        _initReviewRoutine = StartRoutine(Prepare());
        reviewButton.Clicked += () => StartRoutine(Launch());
    }

    private Routine Prepare()
    {
        var call = ReviewManager.Prepare();
        yield return call;
        _playReviewInfo = call.Result;
        call.LogFailure();
    }

    private Routine Launch()
    {
        if (_playReviewInfo is null)
        {
            // Ends a preparation still under way, so that two of them do not both write the
            // ticket.
            _initReviewRoutine?.Stop();
            yield return _initReviewRoutine = StartRoutine(Prepare());
        }

        if (_playReviewInfo is null)
            yield break;

        var call = ReviewManager.Launch(_playReviewInfo);
        yield return call;
        // A ticket serves one launch; clearing it makes the next click prepare another.
        _playReviewInfo = null;
        call.LogFailure();
    }
}
