using Brimvault.Desktop.Window;
using SDL;

namespace Brimvault.Game.Tests.Desktop;

public sealed class WindowPlaceTests
{
    [Theory]
    [InlineData(100, 30, 540, 960, 100, 30, 540, 960)] // fits: left as it was
    [InlineData(1500, 900, 540, 960, 1060, 40, 540, 960)] // partly off the bottom right: moved in
    [InlineData(-4000, -300, 2000, 3000, 0, 0, 1600, 1000)] // larger than the display: shrunk to it
    [InlineData(0, 0, 10, 10, 0, 0, 270, 480)] // smaller than a window may be: grown
    public void A_kept_place_is_moved_and_shrunk_only_as_far_as_the_display_needs(
        int x, int y, int width, int height, int fitX, int fitY, int fitWidth, int fitHeight)
    {
        var room = new SDL_Rect { x = 0, y = 0, w = 1600, h = 1000 };
        Assert.Equal(
            new WindowPlace(fitX, fitY, fitWidth, fitHeight), new WindowPlace(x, y, width, height).Within(room, new(270, 480)));
    }

    [Fact]
    public void A_display_smaller_than_the_smallest_window_gets_a_window_of_its_own_size()
    {
        var room = new SDL_Rect { x = 200, y = 0, w = 200, h = 300 };
        Assert.Equal(new WindowPlace(200, 0, 200, 300), new WindowPlace(0, 0, 540, 960).Within(room, new(270, 480)));
    }
}
