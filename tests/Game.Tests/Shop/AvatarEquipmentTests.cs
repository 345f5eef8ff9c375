/*
 * Dresses a skeleton through Avatar_EquipSystem and reads back the regions its slots show, without
 * opening the avatar screen. The constructor puts on the male body, and each test goes on from
 * there with further Wear calls, whose order matters because a later item replaces an earlier one
 * of its kind. Worn turns the slots into plain region names for comparison. The catalogue test
 * also starts a game before it looks up preview pictures.
 */
using System.Text.Json.Nodes;
using Brimvault.Harness;
using Brimvault.Platform.Animation.Skeletons;
using Brimvault.Platform.Storage;
using Brimvault.Shop.Avatar;
using Brimvault.Shop.Avatar.Equipment;

namespace Brimvault.Game.Tests.Shop;

public sealed class AvatarEquipmentTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the skeleton and the templates, which one
    /// test edits, are not shared between cases.
    /// </summary>
    private readonly Skeleton _skeleton = new(AvatarRig.NewData());
    private readonly EquipTemplatesCollection _templates = AvatarRig.NewTemplates();
    private readonly Avatar_EquipSystem _avatar;

    public AvatarEquipmentTests()
    {
        _avatar = new Avatar_EquipSystem(_templates, _skeleton, AvatarRig.Atlas);
        _avatar.Wear(GenreTypes.Avatar_Masculino);
    }

    [Fact]
    public void Changing_the_body_keeps_the_outfit_and_only_the_female_body_has_back_hair()
    {
        _avatar.Wear(SkinColorTypes.Color3);
        _avatar.Wear(EquipTypes.Hair, "default_Cabelo2_A");
        _avatar.Wear(EquipTypes.TShirt, "default_Roxa");
        _avatar.Wear(EquipTypes.TShirt, "camisa_gala");
        _avatar.Wear(EquipTypes.Glasses, "oculos_praia");
        // Regions of the male body start with 0_, while the glasses have no body prefix. Color3
        // shows as pele_2, one lower than its name, and camisa_gala has taken the place of
        // default_Roxa.
        Assert.Equal("0_pele_2 0_camisa_gala_D 0_camisa_gala_E 0_camisa_gala 0_default_Cabelo2_A oculos_praia".Split(), Worn());

        _avatar.Wear(GenreTypes.Avatar_Feminino);

        // The prefix turns to 1_ and the hair gains a _T region, listed first because Worn follows
        // slot order.
        Assert.Equal(
            "1_default_Cabelo2_A_T 1_pele_2 1_camisa_gala_D 1_camisa_gala_E 1_camisa_gala 1_default_Cabelo2_A oculos_praia"
                .Split(),
            Worn());
    }

    [Fact]
    public void Every_free_item_and_every_item_on_sale_can_be_worn_by_both_bodies_and_has_a_picture()
    {
        using var game = TestGame.AtMenu();
        var onSale = JsonNode.Parse(File.ReadAllText(Resources.Require("clothing.json")))!.AsArray()
            .Select(offer => ((EquipTypes)(int)offer!["type"]!, (string)offer["resourcePath"]!));
        var free = Wardrobe.Kinds.SelectMany(kind => Wardrobe.FreeItems(kind).Select(item => (kind, item)));

        foreach (var (kind, item) in free.Concat(onSale))
        {
            foreach (var genre in (GenreTypes[])[GenreTypes.Avatar_Masculino, GenreTypes.Avatar_Feminino])
            {
                _avatar.Wear(genre);
                _avatar.Wear(kind, item);
                // Compares the end only, since the region may carry a body prefix: default_Roxa is
                // worn as 0_default_Roxa.
                Assert.Contains(Worn(), region => region.EndsWith(item));
                Assert.True(AvatarPreviews.Find(kind, item, genre)?.Bounds.Width > 80, $"{item} has no picture.");
            }
        }
    }

    [Theory]
    [InlineData("a", 1, "b")]
    [InlineData("c", 1, "a")]
    [InlineData("a", -1, "c")]
    [InlineData("unknown", 1, "b")]
    [InlineData("unknown", -1, "c")]
    public void Cycling_goes_round_at_both_ends(string from, int direction, string to)
    {
        // With three items, c plus 1 wraps to a and a minus 1 wraps to c. An unknown name gives
        // the same results as a, so it counts as the first item.
        _templates[EquipTypes.Hat].usedEquips = ["a", "b", "c"];
        Assert.Equal(to, _templates.GetHat(from, direction));
    }

    /// <summary>
    /// Keeps the slots named after an EquipTypes member and drops the empty ones. The name is the
    /// part after the '#', so a region without one would throw here.
    /// </summary>
    private IEnumerable<string> Worn() => _skeleton.Slots.ToArray()
        .Where(slot => Enum.IsDefined(typeof(EquipTypes), slot.Data.Name))
        .Select(slot => slot.Attachment?.Region?.Name.Split('#')[1])
        .OfType<string>();
}
