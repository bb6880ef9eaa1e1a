namespace Cordon.Game;

/// <summary>The pool of UI items.</summary>
public sealed class Pool : PoolBase
{
    public Target[] targets = [];

    /// <summary>Parks an object of a pool like this one, and destroys any other.</summary>
    public static void SetRecycleOrDestroy(SceneObject obj)
    {
        if (obj.Get<PoolSign>() is not { } sign)
        {
            obj.Destroy();
            return;
        }

        if (obj.Parent != sign.spawnParentTF)
            obj.SetParent(sign.spawnParentTF, true);
        obj.SetActive(false);
    }

    /// <summary>A copy at the given place. A template that the pool does not hold gives a plain copy.</summary>
    public SceneObject SetSpawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parentTF = null,
        bool isAutoShow = true) =>
        Take(template, position, rotation, parentTF, isAutoShow);

    protected override void OnCreate()
    {
        isRectTransform = Owner.Get<UiRect>() is not null;
        foreach (var target in targets)
            AddShelf(target.Obj.Name, target.Obj.Name, target);
    }

    protected override void OnStart()
    {
        if (isDontDestroyOnLoad)
            Owner.KeepAcrossScenes();
        StartRoutine(StartPreSpawn(preSpawnDelaytime));
    }

    /// <summary>A template that the pool holds.</summary>
    public sealed class Target(Template obj) : PoolShelf
    {
        public readonly Template Obj = obj;

        private protected override SceneObject Build()
        {
            var copy = Obj.Build();
            copy.Add(new PoolSign(Holder, copy.LocalScale));
            return copy;
        }
    }
}
