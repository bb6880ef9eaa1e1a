namespace Cordon.Game;

/// <summary>All copies of one pooled template. A copy is free when it is not active in the scene, even through a hidden parent.</summary>
public abstract class PoolShelf
{
    readonly List<SceneObject> copies = [];
    int cursor;

    /// <summary>How many copies to make ahead of need.</summary>
    public int PreSpawnNum { get; init; }

    /// <summary>The parent of copies that were given no other.</summary>
    internal SceneObject Holder { get; set; } = null!;

    internal int Count => copies.Count;

    /// <summary>
    /// A hidden copy. The search goes round from where the last one ended, so a free copy is usually the first looked at.
    /// </summary>
    internal SceneObject TakeFree()
    {
        for (int step = 0; step < copies.Count; step++)
        {
            int i = (cursor + step) % copies.Count;
            if (!copies[i].Exists())
                copies[i] = MakeCopy(i);
            if (copies[i].IsActiveInScene)
                continue;

            cursor = i + 1;
            copies[i].SetActive(false);
            return copies[i];
        }

        cursor = 0;
        return Grow();
    }

    internal SceneObject Grow()
    {
        copies.Add(MakeCopy(copies.Count));
        FrameDiary.Note("pool grew", Holder.Name);
        Renderer.Expect(copies[^1]);
        return copies[^1];
    }

    internal void HideAll()
    {
        ForgetLost();
        for (int i = 0; i < copies.Count; i++)
        {
            if (copies[i].IsActiveInScene)
                copies[i].SetActive(false);
        }
    }

    internal void ForgetLost()
    {
        copies.RemoveAll(copy => !copy.Exists());
        cursor = Math.Min(cursor, copies.Count);
    }

    private protected abstract SceneObject Build();

    // Hidden before it joins the world, so that it neither sounds nor sparks at the holder's place.
    SceneObject MakeCopy(int number)
    {
        var copy = Build();
        copy.Name += number;
        copy.SetActive(false);
        copy.SetParent(Holder, false);
        return copy;
    }
}
