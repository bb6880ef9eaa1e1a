namespace Cordon.Game;

/// <summary>The effects and sounds, one of each picked a hit, of a bullet on one kind of surface.</summary>
public class BulletMarks
{
    public SurfaceType surface;
    public Template[] particles = [];
    public AudioClip[] sounds = [];
}
