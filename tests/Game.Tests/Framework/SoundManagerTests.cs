/*
 * Checks effects, music, snapshots and volumes through SoundManagerStruct. What the player would
 * hear is read from the live audio sources by Audible, while the harness's recorder lists the
 * sounds that were started. The two differ on purpose: a sound can be started and yet silent.
 * Callbacks are counted in _callbacks, and App.Resources.Register lets a test put its own loader
 * in place of the files.
 */
using Brimvault.Framework.Sound;
using Brimvault.Harness;
using Brimvault.Platform.Audio;

namespace Brimvault.Game.Tests.Framework;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private int _callbacks;

    /// <summary>
    /// A source counts when it is playing and its volume times its group's gain is above zero;
    /// without a group the gain is taken as 1.
    /// </summary>
    private static IEnumerable<string> Audible =>
        SceneManager.FindAll<AudioSource>()
            .Where(source => source.IsPlaying && source.Volume * (source.Group?.Gain ?? 1) > 0)
            .Select(source => Path.GetFileNameWithoutExtension(source.Clip!.Path));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_effect_that_is_cut_still_calls_back_on_time_even_while_game_time_stands()
    {
        var length = App.Resources.Load<SoundPropertyScriptable>("Audio/Sfx/Vinheta")!.Audio[0].Length;
        // Game time stands still from here on, so the callback has to be timed by something else.
        // It is due after the clip's full length even though the next effect cuts the clip off.
        Time.Scale = 0;
        SoundManagerStruct.PlaySound("Vinheta", () => _callbacks++);
        SoundManagerStruct.PlaySound("GenericButton");
        Assert.Equal(["GenericButton"], Audible);

        _game.Play(length - 0.1);
        Assert.Equal(0, _callbacks);
        _game.Play(0.2);
        Assert.Equal(1, _callbacks);
        // One source is left, so the effect that was cut leaves none behind.
        Assert.Single(SceneManager.FindAll<AudioSource>());
    }

    [Fact]
    public void A_missing_or_disabled_effect_calls_back_at_once_and_cuts_nothing_and_a_loop_never_calls_back()
    {
        // Taken before the loader below is registered, because that one answers for the sound's
        // path too. The ending of the name then decides the kind: missing, looping or disabled.
        AudioClip[] clips = [.. App.Resources.Load<SoundPropertyScriptable>("Audio/Sfx/GenericButton")!.Audio];
        App.Resources.Register(path => path.EndsWith("Missing")
            ? null
            : new SoundPropertyScriptable { Audio = clips, Loop = path.EndsWith("Loop"), Disable = path.EndsWith("Off") });

        // Adds 100 rather than 1, so a loop that wrongly called back would give 102 and not be
        // mistaken for another callback.
        SoundManagerStruct.PlaySound("Loop", () => _callbacks += 100);
        SoundManagerStruct.PlaySound("Missing", () => _callbacks++);
        SoundManagerStruct.PlaySound("Off", () => _callbacks++);
        // No frame has passed, so both callbacks ran inside PlaySound itself.
        Assert.Equal(2, _callbacks);
        Assert.Equal(["SoundManager: Sound Missing Not found"], _game.Recorder.Errors);

        _game.Play(1);
        Assert.Equal(2, _callbacks);
        Assert.Single(Audible);
        SoundManagerStruct.StopSound("Loop");
        Assert.Empty(Audible);
    }

    [Fact]
    public void A_themed_sound_is_loaded_once()
    {
        var loads = 0;
        // Counts the loads and hands each on to a real SoundLibrary, so the sound plays as usual.
        App.Resources.Register(path =>
        {
            loads++;
            return new SoundLibrary().Load(path);
        });

        SoundManagerStruct.PlaySound("Brulo/500");
        SoundManagerStruct.PlaySound("Brulo/500");
        Assert.Equal(["Brulo/500", "Brulo/500"], _game.Recorder.Sounds);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void Music_goes_on_through_a_second_request_and_a_second_manager_until_a_snapshot_silences_it()
    {
        var manager = _game.Find<SoundManager>();
        SoundManagerStruct.ChangeSnapshot("gameplay");
        SoundManagerStruct.PlayMusic("Thriller");
        // Loads the scene a second time while music plays. The first manager must be the one that
        // stays, with its music.
        SceneManager.Load(TestGame.BareScene);
        _game.Step();
        SoundManagerStruct.PlayMusic("Thriller");
        SoundManagerStruct.StopSound("Thriller");
        Assert.Same(manager, _game.Find<SoundManager>());
        // One entry for two requests: asking for music that is already playing doesn't start it
        // again. StopSound left it alone as well.
        Assert.Equal(["Thriller"], _game.Recorder.Sounds);
        Assert.Equal(["Thriller"], Audible);

        // Thriller falls silent under this snapshot, but Menu is heard under it, so the gain
        // depends on the piece and not on music as a whole.
        SoundManagerStruct.ChangeSnapshot("default");
        Assert.Empty(Audible);
        SoundManagerStruct.PlayMusic("Menu");
        Assert.Equal(["Menu"], Audible);
    }

    [Fact]
    public void A_volume_of_zero_silences_what_is_playing_and_outlasts_a_restart()
    {
        SoundManagerStruct.PlayMusic("Menu");
        SoundManagerStruct.PlaySound("Vinheta");
        SoundManagerStruct.ChangeMusicVolume(0);
        Assert.Equal(["Vinheta"], Audible);
        SoundManagerStruct.ChangeSoundVolume(0);
        _game.Step();
        Assert.Empty(Audible);

        SoundManagerStruct.ChangeSoundVolume(0.5f);
        // The music volume is still 0 here and the effect volume is 0.5. Both must be read back
        // after the restart, so just the effect is heard.
        _game.Relaunch();
        SoundManagerStruct.PlayMusic("Menu");
        SoundManagerStruct.PlaySound("Vinheta");
        Assert.Equal(["Vinheta"], Audible);
        Assert.Equal((0, 0.5f), (SoundManager.GetMusicVolume(), SoundManager.GetAudioVolume()));
    }
}
