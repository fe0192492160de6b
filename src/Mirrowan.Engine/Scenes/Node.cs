namespace Mirrowan.Engine;

/// <summary>A place in the scene's tree. Later children are drawn over earlier ones, and children over their parent.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? scene;
    bool active = true;

    public string Name { get => field ?? GetType().Name; init; }
    public Scene Scene => scene ?? throw new InvalidOperationException($"{Name} is in no scene yet.");
    internal Scene? SceneIfAny => scene;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Active, and so is everything above it: it is drawn, takes the pointer and its components run.</summary>
    public bool IsLive { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    /// <summary>Counts the times it stopped being live, so that a tween can tell it was hidden in between.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Adds a child, or moves it here from its parent; its local position is kept.</summary>
    public T Add<T>(T child, int? index = null) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index ?? int.MaxValue, children.Count), child);
        child.Join(scene);
        child.Refresh();
        return child;
    }

    /// <summary>Moves a node here and leaves it where it is on the canvas.</summary>
    public void Adopt(Node child, int? index = null)
    {
        var place = child.CanvasPosition;
        Add(child, index).CanvasPosition = place;
    }

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        component.Sync();
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Ends this node and all below it at once; none of them gets another callback or contact.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Subtree().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        Parent?.children.Remove(this);
        Refresh();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.End();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal static Node RootOf(Scene scene) => new() { scene = scene, active = false, Name = "Root" };

    void Join(Scene? newScene)
    {
        if (scene == newScene)
            return;
        scene = newScene;

        // A loop, not a lambda: the lambda's capture would be allocated even on the way out above, at every move of a node.
        foreach (var child in children)
            child.Join(newScene);
    }

    void Refresh()
    {
        var live = active && !IsDestroyed && (Parent?.IsLive ?? scene?.Root == this);
        if (live == IsLive)
            return;
        var affected = new List<Component>();
        SetLive(live, affected);
        affected.ForEach(component => component.Wake());
        affected.ForEach(component => component.Sync());
    }

    void SetLive(bool live, List<Component> affected)
    {
        IsLive = live;
        TimesHidden += live ? 0 : 1;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.active)
                child.SetLive(live, affected);
        }
    }
}
