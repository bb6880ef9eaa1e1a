namespace Cordon.Engine;

/// <summary>
/// A node of the scene tree with its components. A new object is off stage: no callback runs on it until it joins the
/// world, through <see cref="World.Add"/> or under a parent that is there. Off-stage trees may be built on any thread.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    /// <summary>Callbacks switch other objects on and off, so each pass borrows a list of its own.</summary>
    static readonly Stack<List<Component>> SpareLists = new();

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>. A child made by <see cref="AddChild(string)"/> starts on its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>A promise that the object never moves, which lets it be batched.</summary>
    public bool IsStatic { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when the object is in the world, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the call that destroyed it, or one of its ancestors.</summary>
    public bool IsDestroyed { get; private set; }

    public bool IsRemoved { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings, which on a canvas is the drawing and layout order. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal bool IsInWorld { get; private set; }

    internal bool SurvivesScenes { get; private set; }

    /// <summary>Makes an empty object in the world.</summary>
    public static SceneObject Create(string name) => World.Add(new SceneObject(name));

    public SceneObject AddChild(string childName) => AddChild(new SceneObject(childName) { Layer = Layer });

    public SceneObject AddChild(string childName, Vector3 localPosition, Vector3 localEuler = default) =>
        AddChild(new SceneObject(childName) { Layer = Layer, LocalPosition = localPosition, LocalEuler = localEuler });

    /// <summary>Adopts an object, keeping its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Lets this object's tree live through scene changes.</summary>
    public void KeepAcrossScenes() => Root.SurvivesScenes = true;

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Makes this the parent's last child; null makes it a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsRemoved)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot become a child of its own descendant {parent.Path}.", nameof(parent));

        if (keepWorldPlacement)
            ExpressPlacementIn(parent);
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsInWorld)
            World.AddRoot(this);

        InvalidatePlacement();
        for (var i = 0; i < components.Count; i++)
            components[i].OnParentChanged(keepWorldPlacement);

        if (parent is { IsDestroyed: true })
            Destroy();
        else if (parent is not null && parent.IsInWorld != IsInWorld)
            SetInWorld(parent.IsInWorld);
        RefreshActivity();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are filled in already. On a live object its create and enable steps run now.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>Runs the disable steps now. The object can still be read until it is removed at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        World.RemoveLater(this);
    }

    public void Destroy(float afterSeconds) => World.DestroyAfter(this, afterSeconds);

    public void DestroyNow()
    {
        Destroy();
        FinishRemoval();
    }

    public override string ToString() => Path;

    internal void Drop(Component component) => components.Remove(component);

    internal void FinishRemoval()
    {
        if (IsRemoved)
            return;
        RemoveTree();
        // Whoever still holds the object reads the place where it ended.
        ExpressPlacementIn(null);
        Detach();
        Parent = null;
    }

    void RemoveTree()
    {
        IsRemoved = true;
        for (var i = 0; i < components.Count; i++)
            components[i].FinishRemoval();
        for (var i = 0; i < children.Count; i++)
            children[i].RemoveTree();
    }

    void Detach()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsInWorld)
            World.RemoveRoot(this);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void SetInWorld(bool isInWorld)
    {
        IsInWorld = isInWorld;
        foreach (var child in children)
            child.SetInWorld(isInWorld);
    }

    bool ShouldBeActive => IsActive && IsInWorld && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInScene)
            RefreshActivity([this]);
    }

    /// <summary>Settles the flags of whole trees first, so that every callback sees the final state, then runs the callbacks.</summary>
    static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.SettleActivity(affected);

        for (int? order = NextOrder(affected, int.MinValue); order is { } current; order = NextOrder(affected, current))
        {
            foreach (var component in affected)
            {
                if (component.Order == current)
                    component.Synchronise();
            }
        }

        affected.Clear();
        SpareLists.Push(affected);
    }

    internal static void EnterWorld(params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
            tree.SetInWorld(true);
        RefreshActivity(trees);
    }

    static int? NextOrder(List<Component> components, int after)
    {
        int? next = null;
        foreach (var component in components)
        {
            if (component.Order > after && (next is null || component.Order < next))
                next = component.Order;
        }
        return next;
    }

    void SettleActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
    }
}
