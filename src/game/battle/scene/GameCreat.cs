namespace Cordon.Game;

/// <summary>Lets chapters share a scene: shows the route of the chapter being played and hides the others.</summary>
public sealed class GameCreat : Component
{
    public List<PlayerCreat> playerCreats = [];

    protected override void OnCreate()
    {
        foreach (var route in playerCreats)
            route.pathBase.SetActive(route.chapterI == DataManager.Instance.curSelectChapterI);
    }
}

/// <summary>The root object of one chapter's route.</summary>
public sealed class PlayerCreat
{
    public SceneObject pathBase = null!;
    public int chapterI;
}
