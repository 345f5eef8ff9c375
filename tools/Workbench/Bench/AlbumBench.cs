using Brimvault.Desktop.Window;
using Brimvault.Harness;
using Brimvault.Workbench.Galleries;

namespace Brimvault.Workbench.Bench;

/// <summary>Measures every shot of an album. Lingering on one would derail the walk, so each gets a walk of its own.</summary>
internal sealed class AlbumBench(Album album, TestOptions options, IPresenter target, Floor floor)
{
    private const int MostFrames = 300;

    /// <param name="only">The shots to time, or none for all of them.</param>
    public IEnumerable<(string Shot, ScreenCost Cost)> Run(string[] only)
    {
        // The executable is precompiled and this tool is not. A walk that draws nothing compiles the code, and leaves the
        // art to be rasterised while the clock runs.
        album.Walk(options, (_, _) => { });
        foreach (var (shot, longestMs) in TimeOpenings().Where(opening => only.Length == 0 || only.Contains(opening.Shot)))
            yield return (shot, ScreenCost.Of(TimeAtRest(shot), longestMs));
    }

    /// <summary>False for a sheet of art, such as every hat at once, that no player ever sees.</summary>
    private static bool IsScreen(TestGame game, string shot) =>
        game.Engine.IsInBackground || game.Scenes.Contains(shot.Split('-')[0]);

    /// <summary>One walk with every frame drawn. A shot is charged with the longest frame since the shot before it.</summary>
    private List<(string Shot, double LongestMs)> TimeOpenings()
    {
        var openings = new List<(string, double)>();
        var longest = 0.0;
        var timed = options with { RunFrame = game => longest = Math.Max(longest, FrameCost.Run(game, target).Milliseconds) };
        album.Walk(timed, (game, shot) =>
        {
            if (IsScreen(game, shot))
                openings.Add((shot, longest));

            longest = 0;
        });
        return openings;
    }

    private List<FrameCost> TimeAtRest(string wanted)
    {
        List<FrameCost>? frames = null;
        try
        {
            album.Walk(options with { RunFrame = RunFrame }, Linger);
        }
        catch (OperationCanceledException) when (frames is not null)
        {
            // The rest of the walk is not needed.
        }

        return frames!;

        void RunFrame(TestGame game)
        {
            if (frames is null)
                game.Engine.Step();
            else
                frames.Add(FrameCost.Run(game, target));
        }

        void Linger(TestGame game, string shot)
        {
            if (shot != wanted)
                return;

            var (scenes, covered, asked) = (game.Scenes, game.Engine.IsInBackground, game.Network.Requests.Count);
            FrameCost.Draw(game, target);
            frames = [];
            do
            {
                // Frame about with the floor, so that a busy machine slows both alike.
                floor.TimeOneFrame();
                game.Step();
            }
            while (frames.Count < MostFrames && IsAsShot());

            if (frames.Count == MostFrames && StaleCheck.StalePixels(game) is > 0 and var stale)
                throw new InvalidOperationException($"'{shot}' was left with {stale} pixels that a fresh paint does not show.");

            // The frame that took the shot away belongs to whatever came next.
            if (frames.Count is > 1 and < MostFrames)
                frames.RemoveAt(frames.Count - 1);

            throw new OperationCanceledException();

            // The shot is the screen as it stands. It has gone once another scene comes, an advertisement opens or
            // closes over it, or the game asks the backend something, as when a question's clock runs out.
            bool IsAsShot() =>
                !game.Engine.IsChangingScenes && game.Scenes.SequenceEqual(scenes) &&
                game.Engine.IsInBackground == covered && game.Network.Requests.Count == asked;
        }
    }
}
