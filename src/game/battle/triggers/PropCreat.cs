namespace Cordon.Game;

/// <summary>Scatters a random number of one prop over a set of places, never two on one place.</summary>
public sealed class PropCreat : Component
{
    public List<SceneObject> propCreatPos = [];
    public int minCreatNum;
    public int maxCreatNum;
    public Template propObj = null!;

    protected override void OnStart()
    {
        int count = Dice.Game.Range(minCreatNum, maxCreatNum + 1);
        for (int i = 0; i < count && propCreatPos.Count > 0; i++)
        {
            int place = Dice.Game.Range(0, propCreatPos.Count);
            ResourcePool.Instance.Spawn(propObj, propCreatPos[place].Position, Quaternion.Identity);
            propCreatPos.RemoveAt(place);
        }
    }
}
