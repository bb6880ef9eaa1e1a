namespace Cordon.Content.Kit;

// Places that change something for whoever walks into them, whatever the story is at.
public sealed partial class Stage
{
    /// <summary>Puts another gun into the hands of the player who walks through.</summary>
    public void LendsGun(int gunId, Spot spot, float radius = 3) => Trigger(new GunSwitchTrigger { GunI = gunId }, spot, radius);

    /// <summary>Sets the player's walking speed, the first time they walk in.</summary>
    public void SetsPace(float speed, Spot spot, float radius = 3) => Trigger(new PlayerSpeedChange { speed = speed }, spot, radius);

    /// <summary>Unlocks the grenade button, the first time the player ever walks in.</summary>
    public void TeachesGrenades(Spot spot, float radius = 3) => Trigger(new SetActiveGerande(), spot, radius);

    /// <summary>Music that starts when the player walks in, one clip after another.</summary>
    public void PlaysMusic(Spot spot, float radius, params AudioClip[] clips) => Trigger(new AuidoPalyItem { audioClips = clips }, spot, radius);

    /// <summary>Enemies that come into it stop to taunt the player.</summary>
    public void MakesEnemiesTaunt(Spot spot, float radius = 2) =>
        Trigger(new SetEnemyStopToDoSomething { enemyState = EnemyState.挑衅 }, spot, radius).Owner.Require<Collider>().Notices =
            LayerMask.Of(GameLayers.Enemy);

    T Trigger<T>(T behaviour, Spot spot, float radius) where T : Component => Zone(typeof(T).Name, spot, radius).Add(behaviour);
}
