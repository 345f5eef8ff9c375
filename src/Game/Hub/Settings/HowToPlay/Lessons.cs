/*
 * Pairs each picture with its title and text, and gives the pages in the order in which they are
 * read. All makes new objects on every call, and Page gives each lesson the same layout. The scene
 * takes the number of stops from the array, so adding or moving an entry is enough to change the
 * tutorial.
 */
using Brimvault.Hub.Leagues;

namespace Brimvault.Hub.Settings.HowToPlay;

/// <summary>The pages of the tutorial. Their figures are those of the backend's rules and of the prize ladder.</summary>
internal static class Lessons
{
    /// <summary>
    /// Apart from LeagueRules.Moves, the figures in these texts are typed in, and some appear in
    /// the pictures too, such as the 30 seconds; change both together.
    /// </summary>
    public static SceneObject[] All() =>
    [
        Page(
            LessonPictures.Ladder(),
            "Rumo ao milhão",
            "São 16 perguntas, cada vez mais difíceis. Cada acerto sobe um degrau, e o último abre o cofre de 1 milhão."),
        Page(
            LessonPictures.Question(),
            "De olho no relógio",
            "Você tem 30 segundos para escolher uma das quatro respostas. Se o tempo acabar, a partida termina e você "
            + "leva o que já ganhou."),
        Page(
            LessonPictures.Stakes(),
            "Parar ou arriscar?",
            "Quem para leva o que está no bolso. Quem erra desce três degraus, mas pode voltar vendo um anúncio, "
            + "até duas vezes."),
        Page(
            LessonPictures.Lifelines(),
            "Peça ajuda",
            "Toda partida traz estas de graça. O painel e os convidados podem errar, e na pergunta do milhão é só com "
            + "você: sem ajuda nem volta."),
        Page(
            LessonPictures.Coins(),
            "Prêmio vira moeda",
            "Quanto maior o prêmio, mais moedas. Gaste na loja com ajudas, tempo extra e roupas para o seu avatar."),
        Page(
            LessonPictures.League(),
            "Suba na liga",
            "Cada moeda ganha em partida vale uma coroa na semana. " + LeagueRules.Moves),
    ];

    /// <summary>
    /// The heights of the picture and the text are fixed, so the card and title stay in place as
    /// pages turn. A longer text has to fit within 180.
    /// </summary>
    private static SceneObject Page(SceneObject picture, string title, string text) =>
        Kit.Column(
            28,
            picture.Height(880),
            Kit.Column(
                    8,
                    Kit.Text(title, TextStyle.Title.At(60).In(Palette.Ink)),
                    Kit.Text(text, TextStyle.Body.At(38).In(Palette.Petrol)).Height(180))
                .Padded(Kit.Margin, 36).OnCard());
}
