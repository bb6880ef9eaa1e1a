namespace Cordon.Content.Props;

/// <summary>The finishes that props share, so that they look made in one world.</summary>
static class PropPaint
{
    public static readonly Color Amber = Color.Hex(0xffb52e);
    public static readonly Color Danger = Color.Hex(0xe5443a);
    public static readonly Color Healing = Color.Hex(0x62e47a);
    public static readonly Color Signal = Color.Hex(0x58c8f5);
    public static readonly Color Paper = Color.Hex(0xe9e1cc);
    public static readonly Color Olive = Color.Hex(0x56603f);
    public static readonly Color Soot = Color.Hex(0x1c1e22);

    static readonly Color Dirt = Color.Hex(0x3a2c20);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Steel() => mesh.Paint(Color.Hex(0x9aa0a8), gloss: .55f, metal: .7f);

        public MeshBuilder Iron() => mesh.Paint(Color.Hex(0x34383f), gloss: .35f, metal: .5f, edges: Color.Hex(0x767c84));

        public MeshBuilder Brass() => mesh.Paint(Color.Hex(0xf0b840), gloss: .7f, metal: .6f);

        public MeshBuilder Rubber() => mesh.Paint(Soot, gloss: .15f);

        public MeshBuilder Matt(Color colour) => mesh.Paint(colour, gloss: .05f);

        /// <summary>Painted metal, worn lighter along its edges.</summary>
        public MeshBuilder Enamel(Color colour) => mesh.Paint(colour, gloss: .4f, metal: .15f, edges: Color.Lerp(colour, Paper, .35f));

        public MeshBuilder Lamp(Color colour, float glow = 1) => mesh.Paint(colour, gloss: .5f, glow: glow);

        /// <summary>Blotches everything modelled so far, and darkens it towards the ground.</summary>
        public MeshBuilder Weathered() => mesh.Repaint(vertex => vertex.Glow > 0
            ? vertex.Color
            : Color.Lerp(vertex.Color, Dirt, .4f * Noise.Smooth(vertex.Position * 5) + .3f * Maths.Progress(.35f, 0, vertex.Position.Y)));

        /// <summary>A strip of slanted amber and black bars across the x axis, standing proud of a face on both sides.</summary>
        public MeshBuilder HazardStrip(Vector3 centre, Vector3 size)
        {
            mesh.Matt(Soot).Box(centre, size).Matt(Amber);
            float bar = size.Y * .8f;
            int count = (int)(size.X / bar / 2 - .5f);
            for (int i = 0; i < count; i++)
            {
                using (mesh.At(centre + new Vector3((i - (count - 1) / 2f) * bar * 2, 0, 0)))
                    mesh.Extrude([new(-bar, -size.Y / 2), new(0, -size.Y / 2), new(bar, size.Y / 2), new(0, size.Y / 2)], size.Z + .006f);
            }
            return mesh;
        }

        /// <summary>A first-aid cross facing along z.</summary>
        public MeshBuilder Cross(Vector3 centre, float span, float depth) =>
            mesh.Box(centre, new(span, span / 3, depth)).Box(centre, new(span / 3, span, depth));
    }
}
