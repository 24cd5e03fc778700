namespace Hangtime.Engine;

/// <summary>
/// A named node with a pose, children and components. A new object is dormant, so a builder can fill it in at leisure;
/// it wakes when it joins a scene, through <see cref="Spawn"/> or by being put under an object that is in one.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> components = [];
    private bool active = true;
    private bool destroyed;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Tell(Callback.LayerChanged);
        }
    }

    public Transform Transform { get; }

    /// <summary>Null while dormant.</summary>
    public Scene? Scene { get; private set; }

    public override bool IsDestroyed => destroyed;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// The same list, for the loops that run for every contact and every moved transform in a step: read through the
    /// interface, each count and each item is a call the compiler cannot see through.
    /// </summary>
    internal List<Component> ComponentList => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, and active along with everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The same as setting <see cref="Active"/>, in a form that can be bound to an event.</summary>
    public void SetActive(bool value) => Active = value;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object it is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot also be added to {Name}.");
        component.Owner = this;
        components.Add(component);
        ComponentsChanged();
        component.Attached();
        if (Scene is not null)
        {
            World.Current.Index.Add(component);
            component.Refresh();
        }

        return component;
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, Transform = { LocalPosition = localPosition } });

    /// <summary>Puts <paramref name="child"/> under this object, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Wakes a dormant object under <paramref name="parent"/>, or as a root of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            MoveTo(Scenes.Active);
        else
            parent.Owner.AddChild(this);
        return this;
    }

    /// <summary>Makes this a root object that survives scene loads, waking it if it is dormant.</summary>
    public SceneObject KeepAcrossLoads()
    {
        Transform.SetParent(null);
        MoveTo(World.Current.Stage.Kept);
        return this;
    }

    /// <summary>
    /// A dormant copy of this subtree with the same local pose. References and event bindings that point inside the
    /// subtree point into the copy.
    /// </summary>
    public SceneObject Clone() => Cloner.Copy(this);

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this);

    /// <summary>Destroys the subtree after <paramref name="seconds"/> of scaled time.</summary>
    public void Destroy(float seconds) => World.Current.Routines.Start(null, Routine.Delayed(Wait.Seconds(seconds), Destroy));

    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.SetLayerOfSubtree(layer);
    }

    public override string ToString() => Name;
}
