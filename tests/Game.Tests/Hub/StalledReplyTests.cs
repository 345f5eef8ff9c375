/*
 * Holds back the reply to one server call for good, opens the screen that makes it, and checks
 * that the player can still get back to the menu. Each row names the call, the one or two taps
 * that provoke it and the button that must then appear.
 */
using Brimvault.Framework.Screens.Modals;
using Brimvault.Harness;

namespace Brimvault.Game.Tests.Hub;

public sealed class StalledReplyTests
{
    /// <summary>Four attempts of 15 s, with a pause of 2 s after each of the first three.</summary>
    private const double LongestWait = (4 * 15) + (3 * 2);

    private static string ConnectionMessage => ErrorMessages.ERROR_TO_MESSAGE[PossibleErrors.ConnectionError];

    [Theory]
    [InlineData("ranking/league/status", "Liga", null, "Voltar")]
    [InlineData("ranking/league/", "Liga", null, "Voltar")]
    [InlineData("shop/markets/perks", "Loja", "AJUDAS", "OK")]
    [InlineData("shop/markets/equipments", "Loja", "ROUPAS", "OK")]
    [InlineData("buyers/equipments", "Avatar", null, "OK")]
    [InlineData("users/me/statistics", "Perfil", null, "OK")]
    [InlineData("buyers/perks", "JOGAR", null, "OK")]
    [InlineData("categories", "Escolher temas", null, "OK")]
    public void A_reply_that_never_comes_holds_the_player_no_longer_than_four_attempts(
        string call, string button, string? then, string way)
    {
        using var game = TestGame.AtMenu();
        game.Network.Hold(call, TestNetwork.Always);
        game.Tap(button);
        if (then is not null)
            game.Tap(then);

        // The limit is 60 + 6 = 66 s of waiting, with one second to spare.
        game.PlayUntil(() => game.CanTap(way), seconds: LongestWait + 1);
        // Only rows that leave by OK must show the message; for Voltar the first half is already
        // true.
        Assert.True(way != "OK" || game.Sees(ConnectionMessage), game.Describe());
        game.Network.Clear();

        game.Tap(way);
        game.ShouldBeAtMenu();
    }
}
