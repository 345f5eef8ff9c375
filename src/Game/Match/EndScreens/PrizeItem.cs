/*
 * Sets a picture beside an amount and its caption, and keeps the amount's label so that SetPrize
 * can fill it in later.
 */
namespace Brimvault.Match.EndScreens;

/// <summary>A gain in coins or crowns, with its picture.</summary>
internal sealed class PrizeItem(Label prizeText) : Component
{
    public static SceneObject Build(string picture, string caption, out PrizeItem item) =>
        Kit.Row(
                20,
                Kit.Picture(picture).Sized(80),
                Kit.Column(
                    0,
                    Kit.Text("", TextStyle.Heading.At(52).Left.OneLine, out var amount).Height(60),
                    Kit.Text(caption, TextStyle.Small.Left.OneLine).Height(36)).Width(210))
            .On(Palette.Petrol).Flexible()
            .With(new PrizeItem(amount), out item);

    /// <summary>
    /// Widened to long because Math.Abs throws on int.MinValue. Zero counts as a gain: 0 gives "+
    /// 0", -250 gives "- 250".
    /// </summary>
    public void SetPrize(int amount) => prizeText.Text = $"{(amount < 0 ? '-' : '+')} {Math.Abs((long)amount)}";
}
