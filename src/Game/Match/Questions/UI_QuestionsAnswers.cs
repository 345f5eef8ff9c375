namespace Brimvault.Match.Questions;

/// <summary>One answer: its number, its text, and the look that says what has become of it.</summary>
internal sealed class UI_QuestionsAnswers(
    Button button,
    ButtonLook look,
    CanvasGroup canvasGroup,
    Label textAnswerDescription,
    Label answerPos,
    Box answerPosImage,
    Image mark)
    : Component
{
    /// <summary>An answer that has not faded in this far cannot be pressed by accident.</summary>
    private const float LegibleAlpha = 0.5f;

    private Action<UI_QuestionsAnswers>? _onTap;
    private Vector2? _restingSize;
    private float _alpha = 1;

    public int PositionId { get; private set; }

    public string AnswerDescription => textAnswerDescription.Text;

    public AnswerState State { get; private set; }

    /// <summary>An answer without text is no choice: it stays out of sight and out of reach.</summary>
    public bool IsOffered { get; private set; } = true;

    /// <summary>While set, the look stays as it is.</summary>
    public bool IsStateLocked { get; set; }

    public QuestionAnswerAnimation AnimationController => Object.Get<QuestionAnswerAnimation>();

    /// <summary>The animation's share of the opacity.</summary>
    public float AlphaMultiplier
    {
        get;
        set
        {
            field = value;
            ApplyAlpha();
        }
    }

    public static SceneObject Build(out UI_QuestionsAnswers item) =>
        Kit.Pressable(
                ButtonStyle.Teal,
                out var button,
                Kit.Disc(Palette.Deep, 80, Kit.Text("", TextStyle.Heading.At(44), out var number)).Left(28)
                    .Capture<Box>(out var disc),
                Kit.Text("", TextStyle.Body.At(46).Left, out var text).InsetX(136, 104).InsetY(4),
                Kit.Picture(null, out var mark).Sized(76).Right(Kit.Gap))
            .Capture<ButtonLook>(out var look)
            .With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var group)
            .With(new UI_QuestionsAnswers(button, look, group, text, number, disc, mark), out item)
            .With(new QuestionAnswerAnimation(item));

    /// <summary>Takes a new answer, which stays out of sight until <see cref="Show"/>.</summary>
    public void Initialize(int position, string text, Action<UI_QuestionsAnswers>? onTap = null)
    {
        (PositionId, answerPos.Text, textAnswerDescription.Text) = (position, $"{position}", text);
        IsOffered = !string.IsNullOrWhiteSpace(text);
        (_onTap, IsStateLocked) = (onTap ?? _onTap, false);
        AnimationController.Initialize();
        SetState(AnswerState.Clickable);
    }

    public void Show() => AnimationController.MoveIn();

    public void SetState(AnswerState state)
    {
        if (IsStateLocked)
            return;

        if (!IsOffered)
            state = AnswerState.Unselected;

        var info = AnswerStatesData.Standard.GetAnswerStateInfo(state);
        (State, _alpha, look.Style) = (state, info.alphaColor, info.plate);
        (answerPos.Color, answerPosImage.Color) = (info.numberTextColor, info.numberImageColor);
        textAnswerDescription.Color = mark.Color = info.plate.Ink;
        ShowMark(info.mark);
        ApplyAlpha();
    }

    /// <summary>Takes the answer out of play until the next question.</summary>
    public void StrikeOut()
    {
        SetState(AnswerState.Unselected);
        ShowMark("close");
        IsStateLocked = true;
    }

    public void SetSizeOffset(float x, float y)
    {
        _restingSize ??= Object.Size;
        Object.Sized(_restingSize.Value.X + 2 * x, _restingSize.Value.Y + 2 * y);
    }

    protected override void Awake() => button.Clicked += () => _onTap?.Invoke(this);

    private void ShowMark(string? icon)
    {
        mark.Sprite = icon is null ? null : Sprite.Load($"icons/{icon}");
        if (icon is not null)
            mark.Object.Scaled(0.2f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void ApplyAlpha()
    {
        canvasGroup.Alpha = IsOffered ? _alpha * AlphaMultiplier : 0;
        canvasGroup.BlocksPointer = State == AnswerState.Clickable && AlphaMultiplier > LegibleAlpha && _onTap is not null;
    }
}
