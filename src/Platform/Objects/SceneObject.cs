namespace Brimvault.Platform.Objects;

/// <summary>A node of a scene: a rectangle with components and children. Later children are drawn on top.</summary>
public sealed partial class SceneObject(string name = "")
{
    private static Stack<List<Component>>? _spareLists;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene that it lives in; none for persistent objects and stand-in surfaces.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Where a root object is drawn among the others.</summary>
    public Layer Layer { get; set; }

    /// <summary>An inactive object, and everything under it, is neither drawn nor updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshTree();
        }
    } = true;

    /// <summary>Whether it is in the running game, and active along with all its ancestors.</summary>
    public bool IsLive => Loop is not null && Active && !IsDestroyed && (Parent?.IsLive ?? true);

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex => Parent?.ChildList.IndexOf(this) ?? 0;

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> Components { get; } = [];

    internal Loop? Loop { get; private set; }

    /// <summary>Creates an object that belongs to no scene and survives them all.</summary>
    public static SceneObject CreatePersistent(SceneObject template)
    {
        Engine.Current.Roots.Add(template);
        template.Enter(Engine.Current.Game, null);
        return template;
    }

    /// <summary>Adds children, in drawing order. Under a live object they wake before this returns.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Insert(ChildList.Count, child);

        return this;
    }

    /// <summary>Adds a child at a place in the drawing order, taking it from its former parent, and returns the child.</summary>
    public SceneObject Insert(int index, SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        ChildList.Insert(Math.Min(index, ChildList.Count), child);
        if (Loop is not null)
            child.Enter(Loop, Scene);

        return child;
    }

    /// <summary>Builds a template under this object and returns the copy.</summary>
    public SceneObject Instantiate(Func<SceneObject> template) => Insert(ChildList.Count, template());

    public SceneObject With(Component component)
    {
        component.Object = this;
        Components.Add(component);
        component.Added();
        component.Wake();
        component.Refresh();
        return this;
    }

    public SceneObject With<T>(T component, out T added) where T : Component => With(added = component);

    /// <summary>Its own first component of a type, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Describe()} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this object or under it, inactive ones included.</summary>
    public IEnumerable<T> FindAll<T>() => Components.OfType<T>().Concat(ChildList.SelectMany(child => child.FindAll<T>()));

    /// <summary>Takes the object out of its scene, so that it survives every scene change.</summary>
    public void Persist()
    {
        if (Scene is null || IsDestroyed)
            return;

        Detach();
        CreatePersistent(this);
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var components = FindAll<Component>().ToList();
        Visit(static node => node.IsDestroyed = true);
        Detach();
        components.ForEach(static component => component.Refresh());
        components.ForEach(static component => component.Shutdown());
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildList.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : Describe();

    /// <summary>Its name or, for the many objects that have none, what it holds and the first text under it.</summary>
    public string Describe()
    {
        if (Name.Length > 0)
            return $"'{Name}'";

        var kinds = Components.Count == 0
            ? "no component"
            : string.Join(", ", Components.Select(component => component.GetType().Name));
        var text = FindAll<Label>().Select(label => label.Text).FirstOrDefault(text => text.Length > 0);
        return text is null ? $"an object with {kinds}" : $"an object with {kinds}, over the text \"{text}\"";
    }

    internal void Enter(Loop loop, Scene? scene)
    {
        Visit(node =>
        {
            (node.Loop, node.Scene) = (loop, scene);
            node.Components.ForEach(static component => (component as Graphic)?.Invalidate());
        });
        RefreshTree();
    }

    internal void Forget(Component component) => Components.Remove(component);

    private void Detach()
    {
        if (Parent is not null)
            Parent.ChildList.Remove(this);
        else if (Loop is not null)
            Engine.Current.Roots.Remove(this);

        Parent = null;
    }

    private void RefreshTree()
    {
        if (Loop is null)
            return;

        Loop.HasNewcomers |= Active;

        // Objects are switched on and off every frame by some animations, so the list is borrowed rather than made. A hook
        // may switch another object in turn, hence more than one.
        var components = (_spareLists ??= []).TryPop(out var spare) ? spare : [];
        AddComponents(components);
        components.ForEach(static component => component.Wake());
        components.ForEach(static component => component.Refresh());
        components.Clear();
        _spareLists.Push(components);
    }

    /// <summary>The components of this object and of all under it, in the order of <see cref="FindAll{T}"/>.</summary>
    private void AddComponents(List<Component> components)
    {
        components.AddRange(Components);
        foreach (var child in ChildList)
            child.AddComponents(components);
    }

    private void Visit(Action<SceneObject> action)
    {
        action(this);
        foreach (var child in ChildList)
            child.Visit(action);
    }
}
