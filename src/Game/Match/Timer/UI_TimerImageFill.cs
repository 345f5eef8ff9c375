namespace Brimvault.Match.Timer;

/// <summary>The clock's ring, with the seconds left in its middle. It drains in steps and refills smoothly.</summary>
internal sealed class UI_TimerImageFill(Image image, Label timer, Int totalTime) : TweenBehaviour, IUITimerUpdate
{
    public const float Diameter = 164;

    /// <summary>From this many seconds left, the clock turns to the hurry colours.</summary>
    private const int HurryColourSeconds = 15;

    /// <summary>From this many seconds left, the clock turns to the last colours.</summary>
    private const int LastColourSeconds = 5;

    /// <summary>From this many seconds left, the clock beats once a second.</summary>
    private const int PulseSeconds = 5;

    private readonly Int TotalTime = totalTime;
    private float _currentFillAmount = 1;

    public static SceneObject Build(Int totalTime, out UI_TimerImageFill ring) =>
        Kit.Disc(
                Palette.Petrol,
                Diameter,
                Kit.Disc(Palette.Abyss, Diameter - 32),
                Kit.Picture(Sprite.Load("match/ring"), out var image),
                Kit.Text("", TextStyle.Title.At(62).OneLine, out var seconds).Inset(Kit.Gap))
            .With(new UI_TimerImageFill(image, seconds, totalTime), out ring);

    public void UpdateUI(TimeSpan time, int addTime) => UpdateUI((int)time.TotalSeconds, addTime);

    public void UpdateUI(int seconds, int addTime)
    {
        var remaining = Math.Max(0, TotalTime.Value - seconds);
        SetCircleFill(TotalTime.Value > 0 ? (float)remaining / TotalTime.Value : 0);
        timer.Text = $"{remaining}";
        (timer.Color, image.Color) = remaining switch
        {
            <= LastColourSeconds => (Palette.ClockLast, Palette.Coral),
            <= HurryColourSeconds => (Palette.ClockHurry, Palette.Gold),
            _ => (Palette.ClockCalm, Palette.Mint),
        };

        if (remaining <= PulseSeconds)
            Object.Scaled(1.16f).ScaleTo(1, 0.4f);
    }

    public void SetCircleFill(float fill)
    {
        KillTweens();
        if (fill > _currentFillAmount)
            AddTween(image.FillTo(fill, 0.4f).Eased(Ease.OutQuint));
        else
            image.FillAmount = fill;

        _currentFillAmount = fill;
    }
}
