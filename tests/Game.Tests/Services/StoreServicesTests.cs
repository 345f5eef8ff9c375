using Brimvault.Desktop.StandIns;
using Brimvault.Harness;
using Brimvault.Look;
using Brimvault.Platform.Services;
using Brimvault.Services.PlayServices;

namespace Brimvault.Game.Tests.Services;

public sealed class StoreServicesTests
{
    /// <summary>
    /// Without a stored time, or with one that cannot be read, the review is asked for. The third
    /// case lies exactly fifteen days back and is allowed. The last is 2 hours 24 minutes short,
    /// 14.9 days, and is refused.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("ontem", true)]
    [InlineData("02/17/2026 12:00:00", true)]
    [InlineData("02/17/2026 14:24:00", false)]
    public void A_review_is_asked_for_at_most_every_fifteen_days(string? lastAsked, bool asks)
    {
        using var game = TestGame.Bare();
        if (lastAsked is not null)
            App.Preferences.SetString(ServicesManager.LastReviewKey, lastAsked);

        ServicesManager.instance.RequestReview();
        game.Play(3);
        // The first prompt stores its time, so this second request must stay silent. When the
        // review is refused, the stored text must not change.
        ServicesManager.instance.RequestReview();
        game.Play(3);
        Assert.Equal(asks ? 1 : 0, game.Review.Prompts);
        Assert.Equal(asks ? "03/04/2026 12:00:00" : lastAsked, App.Preferences.GetString(ServicesManager.LastReviewKey));
    }

    /// <summary>
    /// A prepared review has to appear within half a second. After a failed preparation the request
    /// must prepare again itself, so that case gets 2.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 2.5)]
    public void A_prepared_review_comes_at_once_and_a_failed_preparation_is_tried_again(bool fails, double seconds)
    {
        using var game = TestGame.Bare();
        game.Review.Mode = fails ? StandInMode.Fails : StandInMode.Works;
        ServicesManager.instance.RequestReviewInfo();
        game.Play(0.5);
        game.Review.Mode = StandInMode.Works;
        ServicesManager.instance.RequestReview();
        game.Play(seconds);
        Assert.Equal(1, game.Review.Prompts);
    }

    [Fact]
    public void A_declined_update_brings_its_modal_back_until_the_store_has_none()
    {
        using var game = TestGame.AtMenu();
        game.Update.Availability = UpdateAvailability.Available;
        SceneManager.Load("Menu");
        for (var declined = 1; declined <= 2; declined++)
        {
            game.PlayUntil(() => game.Update.Declined == declined);
            game.ShouldShow("GenericModal", "OPA!!", "É obrigatório realizar a atualização.");
            // Availability changes before OK is tapped, because that tap starts the next check.
            // The first OK leads to a second refusal, the second one back to the menu.
            if (declined == 2)
                game.Update.Availability = UpdateAvailability.NotAvailable;

            game.Tap("OK");
        }

        game.Play(1);
        game.ShouldBeAtMenu();
    }

    [Fact]
    public void The_stand_alone_components_update_and_ask_for_a_review()
    {
        // The out variable is set while the button is being built, before With runs, so the review
        // component receives the finished button.
        using var game = TestGame.Bare(() => Kit.TealButton("Avaliar", out var button).With(new InAppReviewManager(button)));
        game.Tap("Avaliar");
        game.PlayUntil(() => game.Review.Prompts == 1);
        game.Step();

        game.Review.Mode = StandInMode.Fails;
        game.Tap("Avaliar");
        // A failed review shows no prompt and must leave the error's name in the log.
        game.PlayUntil(() => game.Recorder.Lines.Contains(nameof(StoreError.Unavailable)));

        game.Update.Availability = UpdateAvailability.Available;
        // No tap is needed here: adding the component is enough to start the update.
        SceneObject.CreatePersistent(new SceneObject().With(new InAppUpdateManager()));
        game.PlayUntil(() => game.Update.Declined == 1);
    }
}
