/*
 * Fills the form with one panel for each problem and keeps track of the ticked ones. Panels report
 * through SelectCallBack, and the send button passes on the ids gathered so far with the text.
 */
using Brimvault.Hub.Menu;

namespace Brimvault.Match.Questions.Feedback;

/// <summary>The list of problems to tick, and the field for the player's own words.</summary>
internal sealed class UI_EvaluationAnswer(
    SceneObject rootPanelTheme, SceneObject emptyNotice, Button closeButton, Button sendButton, TextField message) : Component
{
    private readonly List<UI_PanelEvaluation> _evaluationIndexes = [];

    public Action? OnButtonCloseClick { get; set; }

    public Action<int[], string>? OnButtonSendClick { get; set; }

    /// <summary>The ids of the ticked problems, in the order that they were ticked.</summary>
    public int[] ThemesIndexes => [.. _evaluationIndexes.Select(panel => panel.IDEvaluation)];

    /// <summary>
    /// Ticks and old panels go together, so that no id from an earlier list can be sent.
    /// </summary>
    public void Initialize(IReadOnlyList<IdOptionData> options)
    {
        _evaluationIndexes.Clear();
        rootPanelTheme.DestroyChildren();
        (emptyNotice.Active, sendButton.Interactable) = (options.Count == 0, options.Count > 0);
        foreach (var option in options)
            rootPanelTheme.Instantiate(UI_PanelEvaluation.Build).Get<UI_PanelEvaluation>().Initialize(option, SelectCallBack);
    }

    /// <summary>
    /// The callbacks are looked up at each press, so the controller may set them after this has
    /// run.
    /// </summary>
    protected override void Awake()
    {
        closeButton.Clicked += () => OnButtonCloseClick?.Invoke();
        sendButton.Clicked += () => OnButtonSendClick?.Invoke(ThemesIndexes, message.Text);
    }

    /// <summary>
    /// Ticking 7, then 3, then 7 off and on again gives 3, 7: a problem ticked again moves to the
    /// end.
    /// </summary>
    private void SelectCallBack(UI_PanelEvaluation panel, bool isSelected)
    {
        if (isSelected)
            _evaluationIndexes.Add(panel);
        else
            _evaluationIndexes.Remove(panel);
    }
}
