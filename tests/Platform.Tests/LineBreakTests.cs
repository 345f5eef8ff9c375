/*
 * Breaks Portuguese sentences at many widths in fine steps, so that each possible break position
 * is likely to be tried.
 */
namespace Brimvault.Platform.Tests;

public sealed class LineBreakTests : EngineTest
{
    [Theory]
    [InlineData("Que cidade fica entre a serra e o mar, à beira da lagoa e a um passo da praia?")]
    [InlineData("Qual é o filme da Pixar em que o rato Remy cozinha em Paris?")]
    [InlineData("Quem dubla “A Era do Gelo” e “O Rei Leão” no Brasil?")]
    public void At_any_width_a_one_letter_word_or_an_opening_quote_goes_down_with_the_word_after_it(string text)
    {
        var shaped = new ShapedText([new TextRun(text, Weight.Bold)]);
        for (var widest = shaped.NaturalWidth / 4; widest < shaped.NaturalWidth; widest += 0.05f)
        {
            var lines = shaped.BreakLines(widest, out _).ConvertAll(line => string.Concat(
                shaped.Glyphs[line.Start..line.End].Select(glyph => glyph.Character)));

            // Lines leave out the space they break at, so joining them with spaces proves that
            // nothing was lost or doubled.
            Assert.Equal(text, string.Join(' ', lines));
            // The last line is exempt, as no word follows it.
            Assert.All(lines[..^1], line => Assert.DoesNotMatch(@"\s[“""]?\p{L}$|[“""]$", line));
        }
    }
}
