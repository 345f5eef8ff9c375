/*
 * Pictures the avatar screen in one game, then opens a new bare game for each kind of item, whose
 * scene is a sheet built by Sheet. Both halves draw on Offers, the clothing read from
 * clothing.json: the screen gets it as the player's possessions through a prepared network answer,
 * and the sheets list it after the free items.
 */
using Brimvault.Backend.Records;
using Brimvault.Framework.Data;
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Look;
using Brimvault.Platform.Http;
using Brimvault.Platform.Storage;
using Brimvault.Shop.Avatar;
using Brimvault.SignedIn;

namespace Brimvault.Workbench.Galleries;

/// <summary>The avatar screen, and sheets of every item on both bodies.</summary>
internal sealed class AvatarAlbum : Album
{
    private const string Owned = "shop/buyers/equipments";

    private static readonly Offer[] Offers = Json.Read<Offer[]>(File.ReadAllText(Resources.Require("clothing.json")))!;

    public override void Walk(TestOptions options, Shot shot)
    {
        WalkScreen(options, shot);
        foreach (var kind in Wardrobe.Kinds)
        {
            using var game = TestGame.Bare(() => Sheet(kind), options);
            shot(game, $"Avatar-all-{kind}");
        }
    }

    private static void WalkScreen(TestOptions options, Shot shot)
    {
        using var game = TestGame.Bare(options: options);
        DataController.Add(new UserStruct(new UserProxy(), null, new BuyerProxy()));
        // Every offer is turned into a piece the player has bought, so the screen has the whole
        // wardrobe to page through.
        var everything = Offers.Select(offer => new BuyerEquipmentProxy
        {
            equipment = new() { equipmentType = offer.type, resourcePath = offer.resourcePath },
        });
        game.Network.Answer(Owned, Json.Write(new GetManyDefaultResponseBuyerEquipmentProxy { data = [.. everything] }));
        BaseController.Show(AvatarController.SCENE_NAME);
        Shoot("Avatar");
        // The taps carry on from the picture before, so the female body chosen here stays until
        // the hat picture asks for the male one.
        Shoot("Avatar-hair", "Feminino", "Escura", "Próximo", "Próximo", "Próximo", "Próximo", "Cabelo", "Próximo");
        Shoot("Avatar-glasses", "Óculos", "Anterior", "Anterior");
        Shoot("Avatar-necklace", "Colar", "Anterior", "Anterior", "Anterior");
        Shoot("Avatar-hat", "Masculino", "Clara", "Chapéu", "Anterior", "Anterior", "Anterior");

        // From here the same request fails with a 500. Shoot taps OK first, so the picture shows
        // the screen after the notice has been answered.
        game.Network.Refuse(Owned, 500, "Ocorreu um erro inesperado.");
        BaseController.Show(AvatarController.SCENE_NAME);
        Shoot("Avatar-failed", "OK");

        void Shoot(string name, params string[] taps)
        {
            foreach (var target in taps)
                game.Tap(target);

            game.Play(1);
            shot(game, name);
        }
    }

    private static SceneObject Sheet(EquipTypes kind)
    {
        var outfit = Wardrobe.DefaultAvatar;
        // Hats are shown over the hair meant for them instead of the default avatar's.
        if (kind == EquipTypes.Hat)
            outfit.hair = Wardrobe.HatHair;

        var items = Wardrobe.FreeItems(kind)
            .Concat(Offers.Where(offer => offer.type == kind).Select(offer => offer.resourcePath));
        var figures =
            from item in items.Index()
            from genre in new[] { GenreTypes.Avatar_Masculino, GenreTypes.Avatar_Feminino }
            let skin = (SkinColorTypes)((item.Index + (int)genre) % 3)
            let worn = outfit.With(kind, item.Item).With(genre).With(skin)
            select kind == EquipTypes.Glasses
                ? Kit.Disc(Palette.Teal, 240, AvatarFigure.Portrait(240, worn))
                : AvatarFigure.Whole(worn);
        return Kit.Grid(4, 440, figures).Inset(Kit.Gap);
    }

    private sealed record Offer(EquipTypes type, string resourcePath);
}
