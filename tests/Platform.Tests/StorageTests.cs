/*
 * Checks what the stores and the capped file leave on disk, and which outside addresses and
 * resource paths are let through. The storage tests write through one object and then read through
 * a freshly built one or straight from the file, so a value held only in memory would fail them.
 * The damage test runs one scenario against both kinds of store.
 */
using System.Text;
using Brimvault.Platform.Storage;

namespace Brimvault.Platform.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Preferences_are_on_disk_as_soon_as_they_are_set_or_deleted()
    {
        App.Preferences.SetString("name", "João");
        App.Preferences.SetFloat("volume", 0.3f);
        App.Preferences.SetInt("gone", 1);
        App.Preferences.DeleteKey("gone");

        var reread = new Preferences(Folder);

        Assert.Equal(("João", 0.3f, false), (reread.GetString("name"), reread.GetFloat("volume"), reread.HasKey("gone")));
        Assert.Equal(7, reread.GetInt("name", fallback: 7));
    }

    [Theory]
    [InlineData("preferences.json", "")]
    [InlineData("preferences.json", "[1]")]
    [InlineData("preferences.json", """{"name":"Jo""")]
    [InlineData("preferences.json", """{"name":"a","name":"b"}""")]
    [InlineData("preferences.json", """{"name":"Joÿo"}""")]
    [InlineData("secrets.bin", """{"name":"forged"}""")]
    public void A_damaged_file_is_set_aside_and_the_store_starts_empty(string file, string latin1)
    {
        // Latin-1 turns each character into one byte, so ÿ becomes 0xFF, a byte that UTF-8 never
        // contains. Reading back with the same encoding compares the kept file byte for byte.
        File.WriteAllText(Path.Combine(Folder, file), latin1, Encoding.Latin1);

        Assert.Equal("", Open().GetString("name"));
        Open().SetString("name", "Ana");

        Assert.Equal("Ana", Open().GetString("name"));
        Assert.Equal(latin1, File.ReadAllText(Path.Combine(Folder, file + ".damaged"), Encoding.Latin1));

        KeyValueFile Open() => file == "secrets.bin" ? new KeyStore(Folder) : new Preferences(Folder);
    }

    [Fact]
    public void A_secret_is_not_stored_in_the_clear_and_only_its_owner_can_read_the_file()
    {
        var file = Path.Combine(Folder, "secrets.bin");

        App.KeyStore.SetString("token", "open-sesame");

        Assert.DoesNotContain("open-sesame", File.ReadAllText(file, Encoding.Latin1));
        // Unix file modes can't be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines_and_one_older_file()
    {
        var path = Path.Combine(Folder, "lines.log");
        var file = new CappedFile(path, mostBytes: 6);

        for (var line = 1; line <= 7; line++)
            file.TryAppend($"{line}");

        Assert.Equal(("4\n5\n6\n", "7\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }

    [Fact]
    public void Outside_text_reaches_neither_files_beyond_the_content_nor_anything_but_the_web()
    {
        foreach (var address in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", null, "https://example.test/a" })
            App.OpenUrl(address);

        Assert.Equal([new Uri("https://example.test/a")], Shell.Opened);
        Assert.NotNull(Resources.Locate("fonts"));
        Assert.Null(Resources.Locate("fonts/../../Brimvault.Platform.dll"));
    }
}
