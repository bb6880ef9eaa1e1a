using Cordon.Content.Characters;
using Cordon.Content.Kit;

namespace Cordon.Content.Panels;

/// <summary>The heroes as they stand about in the menus.</summary>
static class MenuHeroes
{
    const float BlendSeconds = 0.25f;

    static readonly Lazy<AnimatorGraph>[] graphs = [.. Cast.Heroes.Select(hero => new Lazy<AnimatorGraph>(() => GraphOf(hero.Clips)))];

    /// <summary>Adds a hero that faces a camera looking along z.</summary>
    public static SceneObject Add(SceneObject parent, int hero, Vector3 position, float turn = 0)
    {
        var model = new SceneObject($"role{hero + 1}") { LocalPosition = position, LocalEuler = new(0, 180 + turn, 0) };
        Cast.Heroes[hero].Build(model);
        model.Add(new Animator { Graph = graphs[hero].Value, Unscaled = true });

        // Unequal, so that two who stand together do not gesture together.
        model.Add(new UIRole { changeStateTmInterval = 7 + 4 * hero });
        return parent.AddChild(model);
    }

    static AnimatorGraph GraphOf(ClipSet clips) => new(BlendSeconds,
        new AnimatorState(clips["Idle"]),
        new AnimatorState(clips["Drink"]).Then("Idle"),
        new AnimatorState(clips["Wave"]).Then("Idle"));
}
