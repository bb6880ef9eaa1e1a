namespace Cordon.Content.Panels;

/// <summary>The heroes as they stand about in the menus.</summary>
static class MenuHeroes
{
    public const int Count = 2;

    /// <summary>Adds a hero that faces a camera looking along z.</summary>
    public static SceneObject Add(SceneObject parent, int hero, Vector3 position, float turn = 0)
    {
        return parent.AddChild($"role{hero + 1}", position, new Vector3(0, 180 + turn, 0));
    }
}
