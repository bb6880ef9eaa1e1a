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
        var partOfVertex = body.Vertices.Zip(body.Skin, (vertex, skin) => PartAt(skin.Bone0, vertex.Position)).ToArray();
        var triangles =
            body.Indices.Chunk(3).ToLookup(t => partOfVertex[t[1]] == partOfVertex[t[2]] ? partOfVertex[t[1]] : partOfVertex[t[0]]);
        var owners = new Dictionary<(int From, int To), BodyPart>();
        foreach (var part in triangles)
        {
            foreach (var edge in part.SelectMany(Edges))
                owners[edge] = part.Key;
        }
        return triangles.ToDictionary(part => part.Key, part => Extract(body, part, part.SelectMany(Edges)
            .Select(edge => (Edge: edge, Beyond: owners.GetValueOrDefault((edge.To, edge.From), part.Key)))
            .Where(rim => rim.Beyond != part.Key).GroupBy(rim => rim.Beyond, rim => rim.Edge)));
    }

    static (int From, int To)[] Edges(int[] triangle) =>
        [(triangle[0], triangle[1]), (triangle[1], triangle[2]), (triangle[2], triangle[0])];

    static Mesh Extract(Mesh body, IEnumerable<int[]> triangles, IEnumerable<IEnumerable<(int From, int To)>> cuts)
    {
        List<Vertex> vertices = [];
        List<BoneWeights> skin = [];
        Dictionary<int, int> numbers = [];
        List<int> indices = [.. triangles.SelectMany(corners => corners)
            .Select(index => numbers.TryGetValue(index, out var number) ? number : numbers[index] = Add(body.Vertices[index], index))];
        foreach (var rim in cuts)
            AddStump([.. rim]);
        return new([.. vertices], [.. indices]) { Skin = [.. skin] };

        int Add(Vertex vertex, int skinnedLike)
        {
            vertices.Add(vertex);
            skin.Add(body.Skin[skinnedLike]);
            return vertices.Count - 1;
        }

        void AddStump((int From, int To)[] rim)
        {
            var centre = rim.Aggregate(Vector3.Zero, (sum, edge) => sum + At(edge.From)) / rim.Length;
            var outwards = rim.Aggregate(Vector3.Zero, (sum, edge) => sum + Vector3.Cross(At(edge.To) - centre, At(edge.From) - centre))
                .Unit();
            var tip = Add(new(centre + outwards * 0.035f, outwards, default, Marrow, gloss: 0.6f), rim[0].From);
            foreach (var (from, to) in rim)
            {
                // The flesh starts a little inside the rim: right at it, it would show through the seam as specks.
                int innerFrom = Add(Raw(from), from), innerTo = Add(Raw(to), to);
                indices.AddRange(tip, innerTo, innerFrom, innerTo, numbers[to], numbers[from], innerTo, numbers[from], innerFrom);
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
