using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>What the recipes of several enemies share.</summary>
static class EnemyRecipes
{
    static readonly Material WarningGlow = new() { Name = "Warning", Color = Color.Hex(0xff0804), Glow = 0.8f, Rim = 2, Opacity = 0.6f };

    /// <summary>Has a template's models made now, with the enemy's own, rather than in the middle of a fight.</summary>
    public static Template Prepared(Template template)
    {
        _ = template.Prototype;
        return template;
    }

    /// <summary>The red shell in which an exploder flashes before it bursts.</summary>
    public static SceneObject AddWarningGlow(Rig rig)
    {
        var glow = EnemyBody.AddShell(rig, "Warning", WarningGlow);
        glow.AddChild("Light", Vector3.UnitY).Add(new Light { Color = WarningGlow.Color, Intensity = 3, Range = 5 });
        glow.Add<WarningFlash>();
        return glow;
    }
}
