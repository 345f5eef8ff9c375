/*
 * Shows its campaign as a poster when the service works, and otherwise reports ShowFailed through
 * the service's reply.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns.Ads;

/// <summary>A loaded interstitial or rewarded house advertisement.</summary>
internal sealed class HouseAd(AdStandIn service, string unit, Campaign campaign, bool isRewarded) : IFullScreenAd
{
    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public bool CanShow { get; private set; } = true;

    public string Response => campaign.Name;

    public void Show(Action? onReward = null)
    {
        // Cleared before the outcome is known, and nothing sets it again, so a failed show uses
        // the advertisement up too.
        CanShow = false;
        if (service.Mode == StandInMode.Works)
            service.Thread.Run(null, () => Open(onReward));
        else
            service.Reply(null, error => ShowFailed?.Invoke(error));
    }

    public void Destroy() => CanShow = false;

    private void Open(Action? onReward)
    {
        service.Shown.Add(unit);
        // The reward is given before Closed is raised, so a listener to Closed can already count
        // on it.
        Poster.Show(campaign, isRewarded ? PosterKind.Rewarded : PosterKind.Interstitial, isEarned => service.Thread.Run(() =>
        {
            if (isEarned)
                onReward?.Invoke();

            Closed?.Invoke();
        }));
    }
}
