namespace Brimvault.Platform.Tests;

public sealed class DamageTests
{
    private const long Joining = 65536;

    public static TheoryData<string, SKRectI[], int> Scatters => new()
    {
        // Confetti over a row of buttons: one area, rather than the buttons drawn again for each piece.
        { "pieces over buttons", Pieces(count: 10, top: 700, height: 200), 1 },

        // Two small changes at opposite corners of the window stay apart: joining them would paint all of it.
        { "opposite corners", [SKRectI.Create(4, 4, 20, 20), SKRectI.Create(510, 930, 20, 20)], 2 },

        // A pair whose joining costs just under the limit joins, one just over it does not.
        { "just under", [SKRectI.Create(0, 0, 100, 100), SKRectI.Create(0, 755, 100, 100)], 1 },
        { "just over", [SKRectI.Create(0, 0, 100, 100), SKRectI.Create(0, 757, 100, 100)], 2 },
    };

    [Theory]
    [MemberData(nameof(Scatters))]
    public void Areas_join_while_joining_costs_few_pixels(string scatter, SKRectI[] changes, int areas)
    {
        var damage = new Damage();
        foreach (var change in changes)
            damage.Add(change);

        damage.JoinWithin(Joining);

        Assert.True(damage.Areas.Count == areas, $"{scatter}: {damage.Areas.Count} areas");
        Assert.All(changes, change => Assert.Contains(damage.Areas, area => area.Contains(change)));
        for (var i = 0; i < damage.Areas.Count; i++)
        {
            for (var j = i + 1; j < damage.Areas.Count; j++)
                Assert.False(damage.Areas[i].IntersectsWith(damage.Areas[j]), $"{scatter}: areas {i} and {j} overlap");
        }
    }

    public static TheoryData<string, SKRectI[], int> Holes => new()
    {
        { "a panel in the middle", [SKRectI.Create(30, 40, 60, 30)], 4 },
        { "a bar across the foot", [SKRectI.Create(-10, 80, 140, 40)], 1 },
        { "a bar down one side", [SKRectI.Create(0, 0, 20, 100)], 1 },
        { "over all of it", [SKRectI.Create(-1, -1, 200, 200)], 0 },
        { "a panel with a box over its edge", [SKRectI.Create(30, 40, 60, 30), SKRectI.Create(80, 60, 30, 20)], 7 },
        { "clear of it", [SKRectI.Create(200, 200, 10, 10)], 1 },
    };

    /// <summary>What a graphics card copies beneath the covers of an area: all the rest of it, each pixel once.</summary>
    [Theory]
    [MemberData(nameof(Holes))]
    public void Holes_leave_pieces_that_hold_the_rest_once(string holes, SKRectI[] covers, int pieces)
    {
        var area = SKRectI.Create(0, 0, 120, 100);
        var left = new List<SKRectI> { area };
        foreach (var cover in covers)
            Renderer.LeaveOut(left, cover);

        Assert.True(left.Count == pieces, $"{holes}: {left.Count} pieces");
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var expected = covers.Any(cover => cover.Contains(x, y)) ? 0 : 1;
                var found = left.Count(piece => piece.Contains(x, y));
                Assert.True(found == expected, $"{holes}: ({x}, {y}) in {found} pieces, {expected} expected");
            }
        }
    }

    private static SKRectI[] Pieces(int count, int top, int height) =>
        Enumerable.Range(0, count)
            .Select(i => SKRectI.Create(i * 53 % 520, top + i * 71 % (height - 20), 18, 20))
            .ToArray();
}
