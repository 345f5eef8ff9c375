/*
 * Shows three plates with what is at stake on the current question. Build makes the plates with
 * empty amounts and keeps their labels as Stake records; Initialize then writes money and coins
 * into those labels for each question, so the plates themselves are never rebuilt.
 */
using Brimvault.Match.EndScreens;

namespace Brimvault.Match.Questions;

/// <summary>What a wrong answer, stopping and a right answer are worth, in money and in coins.</summary>
internal sealed class UI_QuestionPrize(
    UI_QuestionPrize.Stake wrong, UI_QuestionPrize.Stake stop, UI_QuestionPrize.Stake win) : Component
{
    private const string WrongCaption = "NO ERRO";
    private const string LostEverythingCaption = "ERROU, ZEROU";

    public static SceneObject Build(out UI_QuestionPrize view) =>
        Kit.Row(
                18,
                Plate(WrongCaption, Palette.Coral, Palette.Petrol, out var wrong),
                Plate("NO BOLSO", Palette.Cream, Palette.Petrol, out var stop),
                Plate("VALENDO", Palette.Gold, Palette.Gold, out var win))
            .With(new UI_QuestionPrize(wrong, stop, win), out view);

    public static string GetPointsText(long amount) => $"+ {PrizesData.Standard.GetCoins(amount, isWrongAnswer: false)}";

    public void Initialize(Prize prize)
    {
        // Written each time, not only at zero, because the plate is reused: after a question with
        // nothing left on a wrong answer, the usual caption has to come back.
        wrong.Caption.Text = prize.wrong == 0 ? LostEverythingCaption : WrongCaption;
        Show(wrong, prize.wrong);
        Show(stop, prize.stop);
        Show(win, prize.win);
        // Draws the eye to the new prize: the amount starts at one and a half times its size and
        // shrinks to normal in 0.6 seconds, dipping slightly below it on the way because of
        // OutBack.
        win.Money.Object.Scaled(1.5f).ScaleTo(1, 0.6f).Eased(Ease.OutBack);
    }

    private static void Show(Stake stake, long amount) =>
        (stake.Money.Text, stake.Points.Text) = (amount.ToMoney(), GetPointsText(amount));

    private static SceneObject Plate(string title, SKColor ink, SKColor outline, out Stake stake)
    {
        var plate = Kit.Group(
            Kit.Text(title, TextStyle.Small.OneLine, out var caption).Top(14, 40),
            Kit.Text("", TextStyle.Heading.At(52).In(ink).OneLine, out var money).InsetX(12).Top(48, 66),
            Kit.Row(10, Kit.Picture("items/coin").Sized(34), Kit.Text("", TextStyle.Small.At(30).OneLine, out var points))
                .Bottom(12, 42));
        // The labels are all that later updates need, so the plate is returned for the layout and
        // only they are kept.
        stake = new Stake(caption, money, points);
        return plate.On(Palette.Deep, 30).Outlined(outline);
    }

    /// <summary>The labels of one of the three plates.</summary>
    internal sealed record Stake(Label Caption, Label Money, Label Points);
}
