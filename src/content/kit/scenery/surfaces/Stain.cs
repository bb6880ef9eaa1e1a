namespace Cordon.Content.Kit;

/// <summary>The marks that can be laid on a floor or a wall.</summary>
public enum Stain
{
    BloodPool,
    BloodSpatter,
    BloodSmear,
    Oil,
    Puddle,
    Scorch,
    Drips,
    Skid,
    RoadPaint,
    Manhole,
    Drain,
    Leaves,
    Patch,
    BulletHoles,
    Moss,
    Dust,
}
