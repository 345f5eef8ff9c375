/*
 * Checks how SpriteCache fetches a picture, keeps it on disk and reports the outcome. Request asks
 * on behalf of a DataControllerExpose in the scene and adds the result to _outcomes, so a missing
 * or doubled callback shows in the list. Downloads need Play to let time pass, whereas cached
 * pictures and refused addresses are answered within the call.
 */
using Brimvault.Framework.Data;
using Brimvault.Framework.Util;
using Brimvault.Harness;

namespace Brimvault.Game.Tests.Framework;

public sealed class SpriteCacheTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare(() => new SceneObject().With(new DataControllerExpose()));
    private readonly List<bool> _outcomes = [];

    private string Icon => $"{_game.BackendAddress}categories/1/icon.png";

    /// <summary>
    /// Repeats the cache's own naming, a folder plus the hash of the full address, and must change
    /// together with it.
    /// </summary>
    private string CachedIcon => Path.Combine(_game.DataFolder, "imagesCached", SpriteCache.CreateMD5(Icon));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_image_is_downloaded_once_and_again_only_when_its_file_is_damaged()
    {
        Request(Icon);
        _game.Play(0.2);
        Request(Icon);
        // The second request was answered without a frame in between, from the copy on disk, and
        // the count stays at one download.
        Assert.Equal([true, true], _outcomes);
        Assert.Equal(1, _game.Network.Count("icon.png"));

        // Cuts the file to 60 bytes: it still exists but no longer decodes, so the cache must
        // download it again and write a whole one.
        File.WriteAllBytes(CachedIcon, File.ReadAllBytes(CachedIcon)[..60]);
        Request(Icon);
        _game.Play(0.2);
        Assert.Equal([true, true, true], _outcomes);
        Assert.NotNull(Sprite.Decode(File.ReadAllBytes(CachedIcon)));
    }

    /// <summary>
    /// Even with status 200 the body decides: HTML is no picture, and nothing of it may stay in the
    /// cache.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public void A_reply_that_is_not_a_picture_fails_once_and_leaves_no_file(int status)
    {
        _game.Network.Answer("icon.png", "<html>", status);
        Request(Icon);
        _game.Play(0.2);
        Assert.Equal([false], _outcomes);
        Assert.False(File.Exists(CachedIcon));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("file:///etc/hostname")]
    public void Anything_but_a_web_address_fails_at_once(string? address)
    {
        Request(address);
        Assert.Equal([false], _outcomes);
    }

    [Fact]
    public void An_image_that_cannot_be_saved_is_still_delivered()
    {
        // A file sitting at the folder's path makes saving impossible, but the picture already
        // downloaded must still arrive.
        File.WriteAllText(Path.GetDirectoryName(CachedIcon)!, "a file where the folder should be");
        Request(Icon);
        _game.Play(0.2);
        Assert.Equal([true], _outcomes);
    }

    [Fact]
    public void A_caller_that_has_gone_is_not_called_back()
    {
        Request(Icon);
        // The owner goes while the download is under way, so the callback is dropped rather than
        // run for an object that no longer exists.
        _game.Find<DataControllerExpose>().Object.Destroy();
        _game.Play(0.2);
        Assert.Empty(_outcomes);
    }

    private void Request(string? address) =>
        SpriteCache.LoadSprite(_game.Find<DataControllerExpose>(), address, (loaded, sprite) =>
        {
            // Holds for each outcome: a sprite comes with success and null with failure, never a
            // mix.
            Assert.Equal(loaded, sprite is not null);
            _outcomes.Add(loaded);
        });
}
