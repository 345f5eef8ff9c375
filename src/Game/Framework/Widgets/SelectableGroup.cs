namespace Brimvault.Framework.Widgets;

/// <summary>Radio buttons. A click only reports the member's id; the handler answers with <see cref="Select"/>.</summary>
internal sealed class SelectableGroup(params SceneObject[] imagesToSelect) : Component
{
    /// <summary>Each handler that is set is added to the earlier ones.</summary>
    public Action<int>? OnClickButton
    {
        set => Selectables.ForEach(member => member.SetCallback(value));
    }

    private List<ISelect> Selectables => field ??= [.. imagesToSelect.Select(member => member.Get<ISelect>())];

    public void Select(int id)
    {
        foreach (var member in Selectables)
        {
            if (member.GetId() == id)
                member.Select();
            else
                member.UnSelect();
        }
    }
}

/// <summary>A member of a <see cref="SelectableGroup"/>.</summary>
internal interface ISelect
{
    int GetId();

    void Select();

    void UnSelect();

    void SetCallback(Action<int>? callback);
}

/// <summary>A member with two looks, pressed through the button of its own object unless it is given another.</summary>
internal abstract class SelectableMember(int id, Button? button = null) : Component, ISelect
{
    public int GetId() => id;

    public void Select() => Show(true);

    public void UnSelect() => Show(false);

    public void SetCallback(Action<int>? callback) => (button ?? Object.Get<Button>()).Clicked += () => callback?.Invoke(id);

    protected abstract void Show(bool isSelected);
}
