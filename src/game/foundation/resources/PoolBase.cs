namespace Cordon.Game;

/// <summary>What the two pools share: shelves found by template name, parking, and making copies ahead of need.</summary>
public abstract class PoolBase : Component
{
    /// <summary>The pool holds UI elements, which keep their local placement when they change parent.</summary>
    public bool isRectTransform;
    public bool isDontDestroyOnLoad = true;
    public int preSpawnNumWithFrame = 1;
    public float preSpawnDelaytime;

    // The enabled pools, told together when a scene goes. Each pool's own handler on the loader's event would outlive a reset of the
    // game, which runs no disable step, and hold every old world through the copies that its pools had lent.
    static readonly List<PoolBase> enabled = [];

    readonly Dictionary<string, PoolShelf> shelves = [];

    static PoolBase()
    {
        SceneLoader.Unloaded += () =>
        {
            foreach (var pool in enabled)
                pool.ForgetLost();
        };
        GameLoop.Resetting += enabled.Clear;
    }

    /// <summary>Parks every copy, and forgets those that went with their scene.</summary>
    public void SetHideAll()
    {
        foreach (var shelf in shelves.Values)
            shelf.HideAll();
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);

    /// <summary>After a delay, stocks the shelves a few copies a frame.</summary>
    public IEnumerator<Wait> StartPreSpawn(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        int made = 0;
        foreach (var shelf in shelves.Values)
        {
            while (shelf.Count < shelf.PreSpawnNum)
            {
                shelf.Grow();
                if (++made % preSpawnNumWithFrame == 0)
                    yield return Wait.Frame;
            }
        }
    }

    private protected void FillAhead(string key, int count)
    {
        if (shelves.GetValueOrDefault(key) is not { } shelf)
            return;
        while (shelf.Count < count)
            shelf.Grow();
    }

    // A copy that was lent to an object of the scene went with it, and still holds its old parent, and through it the whole scene.
    void ForgetLost()
    {
        foreach (var shelf in shelves.Values)
            shelf.ForgetLost();
    }

    private protected void AddShelf(string key, string holderName, PoolShelf shelf)
    {
        shelves.Add(key, shelf);
        shelf.Holder = Owner.AddChild(holderName);
        if (isRectTransform)
            UiRect.Of(shelf.Holder);
    }

    /// <summary>A pooled copy, or a plain one of a template that has no shelf.</summary>
    private protected SceneObject Take(Template template, Vector3 position, Quaternion rotation, SceneObject? parent, bool show)
    {
        var shelf = shelves.GetValueOrDefault(template.Name);
        var copy = shelf?.TakeFree() ?? template.Build();
        bool isShown = show && (shelf is not null || copy.IsActive);
        copy.SetActive(false);
        (copy.Position, copy.Rotation) = (position, rotation);

        if ((parent ?? shelf?.Holder) is { } home)
            copy.SetParent(home, !isRectTransform);
        else
            World.Add(copy);

        copy.SetActive(isShown);
        return copy;
    }
}
