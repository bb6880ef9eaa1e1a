/*
 * Models the reward box from code as three meshes under one "Chest" object: the body, the lid and
 * the latches. The lid and the latches are children with origins of their own, so they can be
 * moved apart from the body, and their coordinates are relative to those origins. Painted, Iron
 * and Bright set the paint of a MeshBuilder and return it, so the shapes added next take that
 * finish until another paint is set.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Panels;

/// <summary>The reward box as a model: a steel-bound case about a metre wide, its front to -z, with a hinged lid and two latches.</summary>
static class SupplyChest
{
    const float Height = 0.46f;
    const float Depth = 0.66f;

    static readonly Color DarkSteel = Color.Hex(0x2a3038);
    static readonly Color Steel = Color.Hex(0x66707c);

    public static void AddTo(SceneObject stage, Color paint)
    {
        var chest = stage.AddChild("Chest");
        chest.AddMesh(Body(paint));
        // The origin is the top edge at the back, where the hinge is. The lid's mesh runs from
        // there towards -z, so turning this child swings the lid open about that edge.
        chest.AddChild("Lid", new(0, Height, Depth / 2)).AddMesh(Lid(paint));
        chest.AddChild("Latches", new(0, Height - 0.09f, -Depth / 2 - 0.03f)).AddMesh(Latches());
    }

    static Mesh Body(Color paint)
    {
        var mesh = new MeshBuilder();
        // The centre is at half the height, so the case stands on y = 0 and its rim is at Height.
        Painted(mesh, paint).Box(new(0, Height / 2, 0), new(1, Height, Depth), 0.03f);
        Painted(mesh, paint * 0.72f).Box(new(0, 0.2f, -Depth / 2), new(0.44f, 0.22f, 0.024f), 0.008f);
        Iron(mesh).Box(new(0, Height - 0.025f, 0), new(1.04f, 0.05f, Depth + 0.04f), 0.012f);
        Iron(mesh).Box(new(0, 0.03f, 0), new(1.03f, 0.06f, Depth + 0.03f), 0.012f);
        // A thin glowing slab lies level with the rim, narrower than the case, where the closed
        // lid covers it.
        mesh.Paint(Color.Hex(0xffc24a), glow: 0.8f).Box(new(0, Height, 0), new(0.9f, 0.012f, Depth - 0.1f));
        // The parts inside are given for positive x and are repeated on the other side.
        mesh.BothSides(() =>
        {
            Iron(mesh).Box(new(0.32f, Height / 2, 0), new(0.1f, Height, Depth + 0.035f), 0.012f);
            Bright(mesh)
                .Tube([new(0.5f, 0.3f, -0.14f), new(0.57f, 0.26f, -0.12f), new(0.57f, 0.26f, 0.12f), new(0.5f, 0.3f, 0.14f)], 0.016f);
            foreach (float z in (float[])[-1, 1])
                Bright(mesh).Box(new(0.465f, 0.06f, z * (Depth / 2 - 0.035f)), new(0.12f, 0.13f, 0.12f), 0.025f);
            foreach (float y in (float[])[0.12f, 0.22f])
                Bright(mesh).Sphere(new(0.32f, y, -Depth / 2 - 0.016f), 0.015f, 8);
        });
        AddHazardStripes(mesh);
        // Darkens the body towards the floor: colours are multiplied by 0.62 at y = 0, rising to 1
        // at Height. It comes after the last shape, so the stripes are shaded too.
        return mesh.Repaint(vertex => vertex.Color * (0.62f + 0.38f * Maths.SmoothProgress(0, Height, vertex.Position.Y))).Build();
    }

    static void AddHazardStripes(MeshBuilder mesh)
    {
        mesh.Paint(Theme.Ground);
        // Gives five stripes, at x = -0.19, -0.11, -0.03, 0.05 and 0.13. The last reaches 0.205,
        // still on the front plate, which ends at 0.22. Their z is the plate's front face, half
        // its 0.024 thickness before the case.
        for (float x = -0.19f; x < 0.15f; x += 0.08f)
        {
            using (mesh.At(new Vector3(x, 0.11f, -Depth / 2 - 0.012f)))
                mesh.Extrude([new(0, 0), new(0.035f, 0), new(0.075f, 0.06f), new(0.04f, 0.06f)], 0.004f);
        }
    }

    static Mesh Lid(Color paint)
    {
        var mesh = new MeshBuilder();
        // The outline of the lid seen from the side, as z and y, from the hinge at 0 to the front
        // at -Depth. A larger extra pushes it outwards, so bands built from the same outline stand
        // out from the shell instead of sinking into it.
        Vector2[] Section(float extra) =>
            [new(extra, 0), new(extra, 0.11f + extra / 2), new(-0.11f, 0.2f + extra), new(0.11f - Depth, 0.2f + extra),
                new(-Depth - extra, 0.11f + extra / 2), new(-Depth - extra, 0)];
        Painted(mesh, paint).Profile(Section(0), 1, 0.022f);
        Iron(mesh).Box(new(0, 0.02f, -Depth / 2), new(1.04f, 0.05f, Depth + 0.04f), 0.012f);
        mesh.Paint(Color.Hex(0x8a4a12), glow: 0.15f).Box(new(0, -0.004f, -Depth / 2), new(0.88f, 0.012f, Depth - 0.12f), 0.004f);
        mesh.BothSides(() =>
        {
            Iron(mesh).Profile(Section(0.018f), 0.1f, 0.01f, x: 0.32f);
            Painted(mesh, paint * 0.8f).Profile(Section(0.01f), 0.035f, 0.008f, x: 0.12f);
            // The hinge pin lies along x at y = 0, close to the axis on which the lid turns.
            Bright(mesh).Cylinder(new(0.24f, 0, 0.02f), new(0.4f, 0, 0.02f), 0.028f);
        });

        // The clasp belongs to the lid and opens with it. It sits just before the front edge and
        // hangs to 0.15 below the rim, over the body.
        using (mesh.At(new Vector3(0, -0.02f, -Depth - 0.03f)))
        {
            Bright(mesh).Extrude([new(-0.1f, 0.1f), new(0.1f, 0.1f), new(0.1f, -0.05f), new(0, -0.13f), new(-0.1f, -0.05f)], 0.04f, 0.012f);
            mesh.Paint(paint, gloss: 1, glow: 0.8f).Ellipsoid(new(0, 0, -0.02f), new(0.042f, 0.042f, 0.02f));
        }

        return mesh.Build();
    }

    static Mesh Latches()
    {
        var mesh = new MeshBuilder();
        // With the child's origin at 0.37, the latch spans 0.365 to 0.535 and so bridges the seam
        // at 0.46. It is not part of the lid and does not turn with it.
        return Bright(mesh).BothSides(() => mesh.Box(new(0.32f, 0.08f, 0), new(0.075f, 0.17f, 0.03f), 0.01f)).Build();
    }

    static MeshBuilder Painted(MeshBuilder mesh, Color paint) =>
        mesh.Paint(paint, gloss: 0.5f, metal: 0.25f, edges: Color.Lerp(paint, Color.White, 0.4f));

    static MeshBuilder Iron(MeshBuilder mesh) => mesh.Paint(DarkSteel, gloss: 0.5f, metal: 0.6f, edges: Steel * 0.8f);

    static MeshBuilder Bright(MeshBuilder mesh) => mesh.Paint(Steel, gloss: 0.7f, metal: 0.7f, edges: Color.Grey(0.88f));
}
