namespace Brimvault.Harness;

// What a player sees.
internal sealed partial class TestGame
{
    private const float FaintestVisible = 0.2f;

    private SKSurface? _surface;

    public SKSizeI Window { get; private set; }

    /// <summary>The names of the loaded scenes, in load order.</summary>
    public IReadOnlyList<string> Scenes => [.. SceneManager.Scenes.Where(scene => scene.IsLoaded).Select(scene => scene.Name)];

    /// <summary>The texts on screen that no overlay or other screen covers, in drawing order.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels().Where(IsOnTop).Select(label => label.PlainText)];

    /// <summary>The texts on screen that do not fit their place.</summary>
    public IReadOnlyList<string> CutTexts => [.. VisibleLabels().Where(label => label.IsCut).Select(label => label.PlainText)];

    /// <summary>The texts that a scene shows, covered or not.</summary>
    public IReadOnlyList<string> TextsOf(string scene) =>
        [.. VisibleLabels().Where(label => label.Object.Scene?.Name == scene).Select(label => label.PlainText)];

    public bool Sees(string text) => Texts.Any(shown => shown.Trim() == text.Trim());

    /// <summary>Plays until a scene is loaded, the curtain has gone, and each of the texts can be read.</summary>
    public void ShouldShow(string scene, params string[] texts) =>
        PlayUntil(
            () => Scenes.Contains(scene) && !Engine.IsChangingScenes
                && (!IsCurtained || SceneIsAboveCurtain(scene)) && texts.All(Sees),
            expected: $"{scene} showing [{string.Join(" | ", texts)}]");

    /// <summary>Plays until exactly these scenes are loaded.</summary>
    public void ShouldHaveOnly(params string[] scenes) =>
        PlayUntil(
            () => Scenes.SequenceEqual(scenes) && !Engine.IsChangingScenes, expected: $"only [{string.Join(", ", scenes)}]");

    /// <summary>The one live component of a type.</summary>
    public T Find<T>() where T : Component => SceneManager.FindAll<T>().Single();

    public void Resize(SKSizeI window)
    {
        _surface?.Dispose();
        (Window, _surface) = (window, null);
        Engine.Resize(window.Width, window.Height);
    }

    /// <summary>Draws the frame as the window would.</summary>
    public SKSurface Draw()
    {
        _surface ??= SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Engine.Draw(_surface.Canvas);
        return _surface;
    }

    public SKImage Picture()
    {
        PlayUntil(() => !Engine.IsChangingScenes || Engine.IsInBackground);
        var picture = Draw().Snapshot();
        return Recorder.Faults.TryDequeue(out var fault) ? throw new HarnessException("Drawing failed.", fault) : picture;
    }

    public void SavePicture(string path)
    {
        using var picture = Picture();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The state of things, for the message of a failure.</summary>
    public string Describe() =>
        $"Scenes: {string.Join(", ", Scenes)}\nTexts: {string.Join(" | ", Texts)}\n"
        + $"Log: {string.Join("\n     ", Recorder.Lines.TakeLast(6))}";

    private bool IsCurtained => Engine.Roots.All.Any(root => root.Layer == Layer.Curtain);

    private static bool SceneIsAboveCurtain(string scene) => SceneManager.Find(scene)!.Root.Layer >= Layer.Curtain;

    private static SKPoint Middle(SceneObject node) => new(node.ScreenBounds.MidX, node.ScreenBounds.MidY);

    private IEnumerable<Label> VisibleLabels() =>
        SceneManager.FindAll<Label>()
            .Where(label => label is { Enabled: true, Text.Length: > 0 } && IsVisible(label.Object, label.Alpha));

    private bool IsVisible(SceneObject target, float alpha)
    {
        var middle = Middle(target);
        for (var node = target; node is not null; node = node.Parent)
        {
            alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
            if (node.Find<Mask>() is not null && !node.Contains(middle))
                return false;
        }

        return alpha >= FaintestVisible && target.ScreenBounds.Width > 1 && SKRect.Create(Window).Contains(middle);
    }

    private bool IsOnTop(Label label)
    {
        var roots = Engine.Roots.All.ToList();
        var blocker = HitTest.At(Middle(label.Object))?.Root;
        return blocker is null || blocker.Layer == Layer.InputBlocker
            || roots.IndexOf(blocker) <= roots.IndexOf(label.Object.Root);
    }
}
