/*
 * Holds the review ticket and the store services for the whole process. RequestReviewInfo can
 * fetch a ticket ahead of time; RequestReview decides by the stored date whether to ask, and
 * fetches one itself if none is held. CheckUpdates runs separately and shares no state with the
 * reviews.
 */
using System.Globalization;
using Brimvault.Platform.Services;

namespace Brimvault.Services.PlayServices;

/// <summary>Asks for a store review now and then, and insists on an update when the store has one.</summary>
internal sealed class ServicesManager : Singleton<ServicesManager>
{
    public const string LastReviewKey = "LAST_GET_REVIEW";

    private const double DaysBetweenReviews = 15;
    private const float SecondsToPrepareReview = 2;

    private static readonly DateTime NeverAsked = new(2000, 1, 1);

    private readonly IStoreReview _reviewManager = App.Service<IStoreReview>();
    private readonly IStoreUpdate _appUpdateManager = App.Service<IStoreUpdate>();
    private ReviewTicket? _playReviewInfo;

    public void RequestReviewInfo() => StartRoutine(PrepareReview());

    public void RequestReview()
    {
        Log.Info("[REVIEW] Check 1");
        var now = App.Clock.GetLocalNow().DateTime;
        var stored = App.Preferences.GetString(LastReviewKey);
        // A missing or unreadable date counts as the year 2000, thousands of days ago, so the
        // review goes ahead. A date 10 days old gives 10, below 15, and stops it.
        var days = (now - (DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var last) ? last : NeverAsked)).TotalDays;
        Log.Info($"[REVIEW] Check 2 - {days} days");
        if (days < DaysBetweenReviews)
            return;

        // Stored before the launch, in the culture that the parsing above uses, so the 15 days run
        // from the request whatever comes of it.
        App.Preferences.SetString(LastReviewKey, now.ToString(CultureInfo.InvariantCulture));
        Log.Info("[REVIEW] Check 3");
        StartRoutine(Review());
    }

    public void CheckUpdates() => StartRoutine(InsistOnUpdate());

    private Routine PrepareReview()
    {
        var call = _reviewManager.Prepare();
        yield return call;
        call.LogFailure();
        // A preparation without a result keeps the ticket already held.
        _playReviewInfo = call.Result ?? _playReviewInfo;
    }

    private Routine Review()
    {
        if (_playReviewInfo is null)
        {
            RequestReviewInfo();
            // Waits a fixed time, not for the routine itself; a ticket that comes later stays for
            // the next request.
            yield return Wait.RealSeconds(SecondsToPrepareReview);
        }

        if (_playReviewInfo is null)
            yield break;

        var flow = _reviewManager.Launch(_playReviewInfo);
        yield return flow;
        flow.LogFailure();
        _playReviewInfo = null;
    }

    private Routine InsistOnUpdate()
    {
        var check = _appUpdateManager.Check();
        yield return check;
        check.LogFailure();
        if (check.Result is not { Availability: UpdateAvailability.Available } offer)
            yield break;

        var update = _appUpdateManager.UpdateNow(offer);
        yield return update;
        update.LogFailure();
        GenericModalController.ShowError("É obrigatório realizar a atualização.", CheckUpdates);
    }
}
