using System.Runtime.InteropServices;

namespace Cordon.Content.Kit;

/// <summary>
/// Cuts one seamless body into its parts, and closes each cut with a stump that is hidden for as long as both sides are there.
/// </summary>
sealed class Severing(Skeleton skeleton, bool limbsComeOff)
{
    // Shares of the upper bone: clear of the armpit, and below the hem of a skirt.
    const float ArmCut = 0.42f, LegCut = 0.82f;

    static readonly Color Flesh = Color.Hex(0x5a0a08), Marrow = Color.Hex(0xc2766a);

    public Dictionary<BodyPart, Mesh> Split(Mesh body)
    {
        var parts = TrianglesByPart(body);
        var owners = new Dictionary<(int From, int To), BodyPart>(body.Indices.Length);
        foreach (var (part, triangles) in parts)
        {
            foreach (var first in triangles)
            {
                for (var corner = 0; corner < 3; corner++)
                    owners[Edge(body.Indices, first, corner)] = part;
            }
        }
        return parts.ToDictionary(pair => pair.Part, pair => Extract(body, pair.Triangles, Rims(body.Indices, pair, owners)));
    }

    /// <summary>The first index of each triangle, by part, in the order that the parts first appear and the triangles come.</summary>
    List<(BodyPart Part, List<int> Triangles)> TrianglesByPart(Mesh body)
    {
        var partOfVertex = new BodyPart[body.Vertices.Length];
        for (var i = 0; i < partOfVertex.Length; i++)
            partOfVertex[i] = PartAt(body.Skin[i].Bone0, body.Vertices[i].Position);
        List<(BodyPart Part, List<int> Triangles)> parts = [];
        for (var first = 0; first < body.Indices.Length; first += 3)
        {
            BodyPart a = partOfVertex[body.Indices[first]], b = partOfVertex[body.Indices[first + 1]];
            Under(parts, b == partOfVertex[body.Indices[first + 2]] ? b : a).Add(first);
        }
        return parts;
    }

    /// <summary>The part's edges that border each other part, in the order that the other parts are met.</summary>
    static List<List<(int From, int To)>> Rims(
        int[] indices, (BodyPart Part, List<int> Triangles) own, Dictionary<(int From, int To), BodyPart> owners)
    {
        List<(BodyPart Beyond, List<(int From, int To)> Edges)> rims = [];
        foreach (var first in own.Triangles)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var edge = Edge(indices, first, corner);
                var beyond = owners.GetValueOrDefault((edge.To, edge.From), own.Part);
                if (beyond == own.Part)
                    continue;
                Under(rims, beyond).Add(edge);
            }
        }
        return rims.ConvertAll(rim => rim.Edges);
    }

    /// <summary>
    /// The list kept under a part, begun at the end when the part is new. A body has a handful of parts, so a look down the list is
    /// quicker than a lookup, and it is done for every triangle without a query's allocation.
    /// </summary>
    static List<T> Under<T>(List<(BodyPart Part, List<T> Items)> lists, BodyPart part)
    {
        foreach (var (listed, items) in lists)
        {
            if (listed == part)
                return items;
        }
        lists.Add((part, []));
        return lists[^1].Items;
    }

    /// <summary>One of a triangle's three edges, as it runs round the triangle.</summary>
    static (int From, int To) Edge(int[] indices, int first, int corner) => (indices[first + corner], indices[first + (corner + 1) % 3]);

    static Mesh Extract(Mesh body, List<int> triangles, List<List<(int From, int To)>> cuts)
    {
        // Numbered as first met, plus one, so that zero is a vertex not yet taken.
        var numbers = new int[body.Vertices.Length];
        var taken = 0;
        foreach (var first in triangles)
        {
            foreach (var index in body.Indices.AsSpan(first, 3))
                numbers[index] = numbers[index] == 0 ? ++taken : numbers[index];
        }
        var rimEdges = cuts.Sum(rim => rim.Count);
        var vertices = new Vertex[taken + cuts.Count + rimEdges * 2];
        var skin = new BoneWeights[vertices.Length];
        var indices = new int[triangles.Count * 3 + rimEdges * 9];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var first in triangles)
        {
            foreach (var index in body.Indices.AsSpan(first, 3))
            {
                var number = numbers[index] - 1;
                if (number == vertexCount)
                    Add(body.Vertices[index], index);
                indices[indexCount++] = number;
            }
        }
        foreach (var rim in cuts)
            AddStump(CollectionsMarshal.AsSpan(rim));
        return new(vertices, indices) { Skin = skin };

        int Add(Vertex vertex, int skinnedLike)
        {
            (vertices[vertexCount], skin[vertexCount]) = (vertex, body.Skin[skinnedLike]);
            return vertexCount++;
        }

        void AddStump(ReadOnlySpan<(int From, int To)> rim)
        {
            var centre = Vector3.Zero;
            foreach (var edge in rim)
                centre += At(edge.From);
            centre /= rim.Length;
            var outwards = Vector3.Zero;
            foreach (var edge in rim)
                outwards += Vector3.Cross(At(edge.To) - centre, At(edge.From) - centre);
            outwards = outwards.Unit();
            var tip = Add(new(centre + outwards * 0.035f, outwards, default, Marrow, gloss: 0.6f), rim[0].From);
            foreach (var (from, to) in rim)
            {
                // The flesh starts a little inside the rim: right at it, it would show through the seam as specks.
                int innerFrom = Add(Raw(from), from), innerTo = Add(Raw(to), to);
                foreach (var index in (ReadOnlySpan<int>)[tip, innerTo, innerFrom, innerTo, numbers[to] - 1, numbers[from] - 1,
                    innerTo, numbers[from] - 1, innerFrom])
                    indices[indexCount++] = index;
            }

            Vertex Raw(int index) => new(Vector3.Lerp(At(index), centre, 0.22f), outwards, default, Flesh, gloss: 0.6f);
        }

        Vector3 At(int index) => body.Vertices[index].Position;
    }

    BodyPart PartAt(int bone, Vector3 point)
    {
        var side = Bones.SideOf(bone);
        return (bone - side) switch
        {
            Bones.Head or Bones.Jaw => side == 0 ? BodyPart.Head : BodyPart.SecondHead,
            _ when bone <= Bones.Chest || !limbsComeOff => BodyPart.Trunk,
            Bones.UpperArm when ShareAlong(bone, point) < ArmCut => BodyPart.Trunk,
            Bones.Thigh when ShareAlong(bone, point) < LegCut => BodyPart.Trunk,
            < Bones.Thigh => BodyPart.LeftArm + side,
            _ => BodyPart.LeftLeg + side,
        };
    }

    float ShareAlong(int upperBone, Vector3 point)
    {
        var length = skeleton[upperBone + 2] - skeleton[upperBone];
        return Vector3.Dot(point - skeleton[upperBone], length) / length.LengthSquared();
    }
}
