using Brimvault.Backend.Endpoints;
using Brimvault.Desktop.StandIns;
using Brimvault.Desktop.StandIns.Purchases;
using Brimvault.Harness;
using Brimvault.Hub.Menu;
using Brimvault.Look;
using Brimvault.Shop.Store;
using Brimvault.Shop.Store.Money;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Shop;

public sealed class RealMoneyTests : IDisposable
{
    private const string Orders = "payments/orders";

    private readonly TestGame _game = TestGame.AtMenu();

    /// <summary>
    /// Every test here pays, and the store refuses a purchase without a registered account.
    /// </summary>
    public RealMoneyTests() => _game.Register();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)] // before the loading modal has slid in
    [InlineData(2)]
    [InlineData(12)] // after it has given up
    public void Coins_are_credited_once_however_long_the_backend_takes(int seconds)
    {
        _game.OpenStore();
        if (seconds > 0)
            _game.Network.Delay(Orders, TimeSpan.FromSeconds(seconds));

        // The second tap must not start a second purchase; the single order counted below depends
        // on it.
        _game.Tap("R$ 4,90", times: 2);
        // The game is in the background while the sheet is open, so both conditions together show
        // that the sheet is up.
        _game.PlayUntil(() => _game.Engine.IsInBackground && _game.Sees("Nenhum dinheiro será cobrado."));
        _game.Tap(PurchaseSheet.ConfirmButton);
        _game.Play(seconds);

        ShouldBeCredited(100);
        Assert.Equal(1, _game.Network.Count(Orders));
        Assert.Equal("100", Assert.Single(_game.EventsNamed("purchase_success"))["Coins"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_killed_before_the_order_was_answered_sends_it_on_the_next_visit(bool reachedTheBackend)
    {
        _game.OpenStore();
        if (reachedTheBackend)
            _game.Network.Hold(Orders);
        else
            _game.Network.DropRequest(Orders, TestNetwork.Always);

        // Killed once the backend has acted on the order, when it reached it: a request merely on its way may not have.
        _game.Pay();
        // A held reply means that the backend has already delivered. A dropped request never gets
        // there, so it is enough that it was attempted.
        _game.PlayUntil(() => reachedTheBackend ? _game.Network.Held > 0 : _game.Network.Count(Orders) > 0);
        _game.Relaunch();
        _game.ShouldBeAtMenu();
        _game.OpenStore();

        // What the backend had delivered already is in the balance, and is not announced as new.
        if (reachedTheBackend)
            ShouldShowBalanceAlone(100);
        else
            ShouldBeCredited(100);
    }

    [Fact]
    public void A_receipt_sent_again_after_the_backend_honoured_it_shows_the_balance_and_announces_nothing()
    {
        _game.OpenStore();
        // Loses the reply of every retry too. The coins are delivered, but the game never learns
        // of it and keeps the receipt.
        _game.Network.DropReply(Orders, TestNetwork.Always);
        _game.Pay();
        _game.ShouldShow("GenericModal");
        _game.Tap("OK");
        _game.Network.Clear();
        Assert.Equal(100, _game.Coins);

        _game.Tap("Voltar");
        _game.OpenStore();

        ShouldShowBalanceAlone(100);
    }

    /// <summary>
    /// An empty body, an empty list and an order for another transaction: none of them proves that
    /// this receipt was honoured, so it has to stay pending.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""[{"id":7,"storeTransactionId":"someone else's","isSubscription":false,"deliveredNow":true}]""")]
    public void A_reply_that_shows_no_order_for_the_receipt_keeps_it_for_the_next_visit(string reply)
    {
        _game.OpenStore();
        _game.Network.Answer(Orders, reply);
        _game.Pay();

        _game.ShouldShow("GenericModal", "Não foi possível confirmar a compra agora. Ela será enviada de novo.");
        Assert.DoesNotContain(_game.Texts, text => text.EndsWith(" +100", StringComparison.Ordinal));
        Assert.Single(PendingReceipts.Of("processBuy"));
        _game.Tap("OK");
        _game.Tap("Voltar");
        _game.OpenStore();

        ShouldBeCredited(100);
    }

    [Fact]
    public void A_receipt_that_was_not_accepted_survives_the_next_purchase()
    {
        _game.OpenStore();
        PayInVain();
        var first = App.Preferences.GetString("processBuy");
        PayInVain();
        // The first receipt keeps its key unchanged, so the second one has to be kept beside it.
        // The next visit sends both, and 100 plus 100 is announced as 200.
        Assert.Equal(first, App.Preferences.GetString("processBuy"));

        _game.Tap("Voltar");
        _game.OpenStore();

        ShouldBeCredited(200);
    }

    [Fact]
    public void A_reply_that_comes_after_the_player_has_left_only_updates_their_coins()
    {
        _game.OpenStore();
        _game.Network.Hold(Orders);
        _game.Pay();
        _game.Tap("Voltar");
        _game.ShouldBeAtMenu();
        // The reply lands when the store is gone: no pop-up may open over the menu, yet the
        // balance there rises and the receipt is cleared.
        _game.Network.Release();
        _game.Play(1);

        Assert.Equal(["Menu"], _game.Scenes);
        Assert.Contains("100", _game.Texts);
        Assert.Empty(PendingReceipts.Of("processBuy"));
    }

    [Fact]
    public void The_confetti_bursts_behind_each_success_pop_up_and_never_over_its_text()
    {
        _game.OpenStore();
        _game.Pay("R$ 4,90");
        _game.PlayUntil(() => _game.Sees("CONTINUAR"));
        ShouldBeBehind(_game.Find<BuyCoinModalController>().Object);
        _game.Tap("CONTINUAR");

        _game.Tap("Vantagens");
        _game.PlayUntil(() => _game.Sees("CONTINUAR"));
        ShouldBeBehind(_game.Find<BuySubscriptionModalController>().Object);

        // Confetti must share the pop-up's parent and have a lower sibling index, which places it
        // behind.
        void ShouldBeBehind(SceneObject popUp) =>
            Assert.All(
                SceneManager.FindAll<Confetti>(),
                confetti => Assert.True(
                    confetti.Object.Parent == popUp.Parent && confetti.Object.SiblingIndex < popUp.SiblingIndex));
    }

    [Fact]
    public void A_subscription_removes_the_advertisements_after_the_restart()
    {
        _game.OpenStore();
        // Makes sure a banner was there to begin with, otherwise its absence later would prove
        // nothing.
        _game.PlayUntil(() => _game.Ads.Banner is not null);
        _game.Pay("Assinar");
        _game.Tap("CONTINUAR");
        _game.ShouldBeAtMenu();
        _game.OpenStore();

        Assert.Null(_game.Ads.Banner);
        Assert.False(_game.CanTap("Assinar"));
        // For a subscriber the pop-up comes from Vantagens and not from a payment, so CONTINUAR
        // must close it without another restart.
        _game.Tap("Vantagens");
        _game.Tap("CONTINUAR");
        _game.Play(1);
        Assert.Equal(["Store"], _game.Scenes);
    }

    /// <summary>
    /// The first receipt cannot be parsed; the second can, but names another store. Each has its
    /// own message.
    /// </summary>
    [Theory]
    [InlineData("{ torn", "Não foi possível ler o recibo de uma compra anterior.")]
    [InlineData("""{"Store":"Outra","TransactionID":"1","Payload":""}""", "Não foi possível confirmar esta compra.")]
    public void A_bad_coin_receipt_is_reported_and_does_not_hold_the_subscription_back(string receipt, string message)
    {
        // Both receipts are written before the store opens, as if left by an earlier visit. The
        // bad one stays, while the subscription is processed and removed.
        App.Preferences.SetString("processBuy", receipt);
        App.Preferences.SetString("processSubscription", PurchaseStandIn.NewReceipt(StoreProducts.Subscription));
        _game.OpenStore();

        _game.ShouldShow("GenericModal", message);
        _game.Tap("OK");
        _game.ShouldShow("Store", "Telas livres de banners");
        Assert.Equal((true, false), (App.Preferences.HasKey("processBuy"), App.Preferences.HasKey("processSubscription")));
    }

    /// <summary>
    /// Cancelling and failing each give a code. A purchase that stalls brings no message, so the
    /// loading modal has to go away by itself.
    /// </summary>
    [Theory]
    [InlineData(nameof(StandInMode.Works), PurchaseSheet.CancelButton, "Compra cancelada - Codigo: 4")]
    [InlineData(nameof(StandInMode.Fails), PurchaseSheet.ConfirmButton, "Compra cancelada - Codigo: 5")]
    [InlineData(nameof(StandInMode.Stalls), PurchaseSheet.ConfirmButton, null)]
    public void A_purchase_that_comes_to_nothing_leaves_the_store_usable(string mode, string answer, string? message)
    {
        _game.OpenStore();
        _game.Purchases.Mode = Enum.Parse<StandInMode>(mode);
        _game.Tap("Comprar");
        _game.Tap(answer);
        _game.ShouldShow("LoadingModal", "Processando Compra...");
        if (message is not null)
        {
            _game.ShouldShow("GenericModal", message);
            _game.Tap("OK");
        }

        _game.ShouldHaveOnly("Store");
        _game.Purchases.Mode = StandInMode.Works;
        _game.Pay();
        ShouldBeCredited(100);
    }

    [Fact]
    public void Log_off_keeps_a_paid_receipt_for_that_account_alone()
    {
        _game.OpenStore();
        PayInVain();
        LogOff();
        _game.Register("caio@example.com", "Caio");
        _game.OpenStore();
        // The second account opens the store and must see neither a pop-up nor the first account's
        // coins.
        _game.ShouldHaveOnly("Store");
        Assert.Equal(0, _game.Coins);

        LogOff();
        SignIn(TestGame.Email);
        _game.OpenStore();
        ShouldBeCredited(100);
    }

    [Fact]
    public void A_receipt_stays_with_the_account_that_paid_when_another_signs_in_without_a_log_off()
    {
        // Creates the second account beforehand and returns to the first, so that the switch below
        // can be a plain sign-in.
        LogOff();
        _game.Register("caio@example.com", "Caio");
        LogOff();
        SignIn(TestGame.Email);
        _game.OpenStore();
        PayInVain();
        _game.Tap("Voltar");

        SignIn("caio@example.com");
        // Counts the orders so far, so that one sent under the wrong account shows up even if it
        // earns nothing.
        var sent = _game.Network.Count(Orders);
        _game.OpenStore();
        _game.Play(3);
        _game.ShouldHaveOnly("Store");
        Assert.Equal(sent, _game.Network.Count(Orders));
        Assert.Equal(0, _game.Coins);

        _game.Tap("Voltar");
        SignIn(TestGame.Email);
        _game.OpenStore();
        ShouldBeCredited(100);
    }

    /// <summary>
    /// Replaces the token directly and restarts, without the log-off that the menu offers. The step
    /// lets the reply be handled, so the new token is saved before the restart.
    /// </summary>
    private void SignIn(string email)
    {
        APIFactory.GetApi<Auth>().Local(new() { username = email, password = TestGame.Password }, PlayerToken.SaveToken, null);
        _game.Step();
        _game.Restart();
    }

    private void LogOff()
    {
        _game.Tap("Configurações");
        _game.Tap("Sair da conta");
        _game.Tap("ACEITAR");
        App.Preferences.SetInt(MenuController.SeePresentationKey, 1);
        _game.ShouldBeAtMenu();
    }

    /// <summary>
    /// Pays but has every try at the order refused, which leaves a paid receipt pending. Clearing
    /// the network at the end lets later orders through.
    /// </summary>
    private void PayInVain()
    {
        _game.Network.Refuse(Orders, 503, "Tente mais tarde.", TestNetwork.Always);
        _game.Pay();
        _game.ShouldShow("GenericModal", "Tente mais tarde.");
        _game.Tap("OK");
        _game.Network.Clear();
    }

    /// <summary>
    /// For coins that were delivered earlier: waits for the receipt to go, then three seconds more
    /// for a pop-up that should not come. Twice the amount would mean the same order had been
    /// credited again.
    /// </summary>
    private void ShouldShowBalanceAlone(int coins)
    {
        _game.PlayUntil(() => PendingReceipts.Of("processBuy").Count == 0);
        _game.Play(3);
        _game.ShouldHaveOnly("Store");
        _game.ShouldShow("Store", $"{coins}");
        Assert.DoesNotContain($"{coins * 2}", _game.TextsOf("Store"));
        Assert.DoesNotContain(_game.Texts, text => text.EndsWith($" +{coins}", StringComparison.Ordinal));
        Assert.Equal(coins, _game.Coins);
    }

    /// <summary>
    /// Waits for the announcement first, as CONTINUAR only exists with it. The amount is both the
    /// sum announced and the whole balance, so the account must have started at zero.
    /// </summary>
    private void ShouldBeCredited(int coins)
    {
        _game.PlayUntil(() => _game.Texts.Any(text => text.EndsWith($" +{coins}")));
        _game.Tap("CONTINUAR");
        _game.ShouldHaveOnly("Store");
        _game.ShouldShow("Store", $"{coins}");
        Assert.Equal(coins, _game.Coins);
        Assert.Empty(PendingReceipts.Of("processBuy"));
    }
}
