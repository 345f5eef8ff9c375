/*
 * Builds the bench of three guests, with the buttons and hint beneath it. Guest makes each one
 * with its own UI_GuestsButton, and Build collects these from the bench for UI_Guests, which
 * GuestsController drives. The hint label doubles as the status line once the guests are asked.
 */
using Brimvault.Match.Timer;

namespace Brimvault.Match.Lifelines.Guests;

/// <summary>An owl, a tortoise and a sloth, each at a desk.</summary>
internal static class GuestsScene
{
    public static SceneObject Build() =>
        LifelinePanel.Build(
                Kit.Row(12, Guest("owl", "Dra. Cora"), Guest("tortoise", "Seu Bento"), Guest("sloth", "Juju")).As(out var bench),
                LifelinePanel.Heading("Convidados", "Três palpites de quem sabe muito, mas também erra.", out var hint),
                MatchLayout.Choices(Kit.TealButton("Voltar", out var back), Kit.GoldButton("PERGUNTAR", out var ask, 52)),
                out var ring)
            .With(new UI_HelpsBase(ring))
            .With(new UI_Guests(back, ask, [.. bench.FindAll<UI_GuestsButton>()], hint), out var view)
            .With(new ExpiredBehaviour(), out var expired)
            .With(new GuestsController(view, expired));

    /// <summary>
    /// The button is on the whole group, so a click on the guest counts as well as one on the ask
    /// button. The pick is a child of the balloon and grows with it when the answer pops in. The
    /// figure is kept apart, so its sway leaves the name and balloon still.
    /// </summary>
    private static SceneObject Guest(string art, string name) =>
        Kit.Group(
                Kit.Picture($"match/{art}").Left(-4, 260).Bottom(48, 300).Pivoted(0.5f, 0).As(out var figure),
                Kit.Group(Kit.Text(name, TextStyle.Heading.At(34).OneLine).InsetY(0, 8))
                    .With(new Box(Palette.Teal, 20) { Lip = 8, LipColor = Palette.Abyss }).InsetX(4).Bottom(4, 68),
                Kit.Picture(Sprite.Load("match/balloon#waiting"), out var balloon)
                    .Add(Kit.Text("?", TextStyle.Title.At(72).In(Palette.Ink).OneLine, out var pick).InsetY(0, 20))
                    .Right(4, 112).Top(12, 128).Pivoted(0.3f, 0.2f))
            .With(new Button(), out var button)
            .With(new UI_GuestsButton(button, pick, balloon, Sprite.Load("match/balloon#spoken"), figure));
}
