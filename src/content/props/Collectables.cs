/*
 * Turns the collectable models into pick-up templates, each with a player trigger, a glow and a
 * hovering model. Of finds the template for a kind of prop, with the destination and the hostage
 * as special cases outside the table. PickUp builds both the props of a chapter and the supplies,
 * which differ in their glow and in the trigger they are given.
 */
namespace Cordon.Content.Props;

/// <summary>What the player picks up, or reaches, by walking into it. Each stands on its origin.</summary>
public static class Collectables
{
    const float Reach = 1.1f;

    static readonly (PropType Kind, string Name, Func<MeshBuilder, MeshBuilder> Model)[] Kinds =
    [
        (PropType.钥匙, "Key", CollectableModels.Key),
        (PropType.芯片, "Chip", CollectableModels.Chip),
        (PropType.机密文件, "Documents", CollectableModels.Documents),
        (PropType.修理工具, "Tools", CollectableModels.Tools),
        (PropType.食物, "Food", CollectableModels.Food),
        (PropType.笔记本, "Notebook", CollectableModels.Notebook),
        (PropType.U盘, "MemoryStick", CollectableModels.MemoryStick),
        (PropType.引爆器, "Detonator", CollectableModels.Detonator),
        (PropType.零件, "Parts", CollectableModels.Parts),
        (PropType.警报器, "Siren", CollectableModels.Siren),
        (PropType.开关, "Switch", CollectableModels.Switch),
        (PropType.宝箱, "Strongbox", TreasureBox.Miniature),
    ];

    /// <summary>
    /// Must stay below Kinds, since static fields are initialised in the order they are written. A
    /// kind listed twice would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<PropType, Template> ByKind = Kinds.ToDictionary(
        row => row.Kind,
        row => PickUp(row.Name, row.Model, PropPaint.Amber, () => new() { curTrigger = row.Kind }));

    /// <summary>The place to reach for a chapter's "get there" goal.</summary>
    public static Template Destination { get; } = new("Destination", root =>
    {
        root.AddPlayerTrigger(1.6f);
        root.Add(new Proptrigger { disProp = DisposeProp.触碰, curTrigger = PropType.空 });
        root.AddGlow(PropPaint.Healing, 1.5f, 5);
    });

    /// <summary>A grenade to keep.</summary>
    public static Template Grenade { get; } = Supply("Grenade", CollectableModels.Grenade, ItemIdEnum.手雷);

    /// <summary>A medicine to keep.</summary>
    public static Template Medicine { get; } = Supply("Medicine", CollectableModels.FirstAid, ItemIdEnum.药剂);

    /// <summary>
    /// Goes through every PropType value, so a value added to the enum without a row in Kinds ends
    /// in a KeyNotFoundException here.
    /// </summary>
    public static IEnumerable<Template> All => [.. Enum.GetValues<PropType>().Select(Of), Grenade, Medicine];

    /// <summary>The pick-up that raises the count of a prop.</summary>
    public static Template Of(PropType kind) => kind switch
    {
        PropType.空 => Destination,
        PropType.人质 => Figures.Hostage,
        _ => ByKind[kind],
    };

    static Template Supply(string name, Func<MeshBuilder, MeshBuilder> model, ItemIdEnum item) =>
        PickUp(name, model, PropPaint.Signal, () => new() { disProp = DisposeProp.永久获取, itemType = item });

    /// <summary>
    /// The trigger comes as a function so that each instance gets a Proptrigger of its own.
    /// </summary>
    static Template PickUp(string name, Func<MeshBuilder, MeshBuilder> model, Color glow, Func<Proptrigger> trigger)
    {
        // The mesh is built when the first pick-up of this sort is instantiated, and later ones
        // share it. Listing the templates therefore costs no modelling.
        var mesh = new Lazy<Mesh>(() => model(new MeshBuilder()).Build(name));
        return new Template($"{name}PickUp", root =>
        {
            root.AddPlayerTrigger(Reach);
            root.Add(trigger()).str = $"Prop-{name}";
            root.AddGlow(glow, .55f, 3);
            root.AddHovering(.95f).AddMesh(mesh.Value, Markers.Highlighted);
        });
    }
}
