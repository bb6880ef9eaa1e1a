namespace Cordon.Content.Sounds;

/// <summary>The families of gun, by how they sound.</summary>
public enum GunVoice
{
    Pistol,
    Revolver,
    MachineGun,
    Rifle,
    Shotgun,
    Launcher,
    Electric,
}
