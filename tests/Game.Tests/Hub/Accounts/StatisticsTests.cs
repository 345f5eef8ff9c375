/*
 * Covers the profile page: the figures that come from the "statistics" request and the field that
 * renames the player. Replies are set up through game.Network, which decides what the page
 * receives, when it arrives and whether it fails. A rename goes out as a PUT, and the tests then
 * look at the request, at UserStruct.Stored or at the field itself.
 */
using System.Text.Json.Nodes;
using Brimvault.Backend.Records;
using Brimvault.Harness;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Hub.Accounts;

public sealed class StatisticsTests
{
    [Fact]
    public void The_figures_are_formatted_and_an_empty_list_takes_its_section_along()
    {
        using var game = TestGame.AtMenu();
        // Large numbers are cut, not rounded: 1500 reads "1 mil" and 2,500,000 reads "2 mi". The
        // empty list of misses must hide its heading too, and the tags in the league name must
        // show as plain text.
        game.Network.Answer("statistics", """
            { "playingSince": "2025-09-07T15:00:00Z", "actualLeague": "<b>Ouro</b>", "sessionCount": 1500, "millionCount": 0,
              "totalGold": 2500000, "moreHitsCategory": [{ "categoryName": "ARTE", "quantity": 5 }], "moreMissesCategory": [] }
            """);

        game.Tap("Perfil");

        game.ShouldShow("Statistics", "07/09/2025", "<b>Ouro</b>", "1 mil", "0", "2 mi", "ONDE VOCÊ MAIS ACERTA", "ARTE", "5");
        Assert.False(game.Sees("ONDE VOCÊ MAIS ERRA"));
    }

    [Fact]
    public void The_curtain_stays_until_the_request_answers_even_with_an_error()
    {
        using var game = TestGame.AtMenu();
        game.Network.Hold("statistics");
        game.Tap("Perfil");
        // Three seconds without a reply must not be enough to lift the curtain.
        game.Play(3);
        Assert.Contains("Transition", game.Scenes);
        game.Network.Release();
        game.ShouldShow("Statistics", "Iniciante");
        game.Tap("Voltar");
        game.ShouldBeAtMenu();

        game.Network.Refuse("statistics", 500);
        game.Tap("Perfil");
        game.DismissNotice("Pedido recusado.");
        // A refused request still opens the page, with a dash where a figure is missing.
        game.ShouldShow("Statistics", "—");
    }

    [Theory]
    [InlineData("", "+5511999999999")]
    [InlineData("+5521988887777", "+5521988887777")]
    public void A_new_name_is_sent_with_the_accounts_phone_and_replaces_only_the_user(string phone, string sentPhone)
    {
        using var game = TestGame.AtMenu();
        game.Tap("Perfil");
        game.Type("Nome", " Zeca ");
        // Changed after the page has opened, so the request must take the phone from the stored
        // user when it is sent. An empty phone is replaced by a fixed number.
        UserStruct.Stored.User!.phoneNumber = phone;

        game.Press(EditKey.Enter);
        var newerBuyer = new BuyerProxy();
        // The buyer is swapped between the key press and the notice. The reply to the rename must
        // not put the older one back.
        UserStruct.Replace(newerBuyer);
        game.DismissNotice("Nome alterado com sucesso!", "Sucesso!");
        game.Tap("Nome");
        // Enter on an unchanged name must send nothing; a second PUT would make Assert.Single
        // fail.
        game.Press(EditKey.Enter);
        game.Play(2);

        var sent = JsonNode.Parse(Assert.Single(game.Network.Requests, request => request.Method == "PUT").Body)!;
        Assert.Equal((sentPhone, "{}"), ($"{sent["phoneNumber"]}", $"{sent["avatar"]}"));
        Assert.Equal(("Zeca", newerBuyer), (UserStruct.Stored.User.name, UserStruct.Stored.Buyer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_field_stops_at_the_forty_characters_that_the_backend_keeps(bool isRegistering)
    {
        using var game = TestGame.AtMenu();
        // 45 characters, of which 35 a's and 5 b's must remain. The two letters show that the end
        // is cut and not the start.
        var typed = new string('a', 35) + new string('b', 10);
        if (isRegistering)
        {
            game.GoToRegistration();
            game.FillForm(typed, TestGame.Email, TestGame.Password, TestGame.Password);
            game.Press(EditKey.Enter);
            game.ShouldBeAtMenu();
        }
        else
        {
            game.Tap("Perfil");
            game.Type("Nome", typed);
            game.Press(EditKey.Enter);
            game.DismissNotice("Nome alterado com sucesso!", "Sucesso!");
        }

        Assert.Equal(typed[..40], UserStruct.Stored.User!.name);
    }

    [Fact]
    public void A_refused_name_gives_way_to_the_old_one()
    {
        using var game = TestGame.AtMenu();
        var name = UserStruct.Stored.User!.name;
        game.Tap("Perfil");

        game.Type("Nome", "");
        // Leaving the field this way submits the empty name. The refusal keeps the page open and
        // puts the old name back into the field.
        game.Tap("Voltar");

        game.DismissNotice("O nome deve ter de 3 a 40 caracteres.");
        game.ShouldHaveOnly("Statistics");
        Assert.Equal(name, game.Find<TextField>().Text);
    }
}
