namespace Cordon.Content.Kit;

/// <summary>
/// The triangles round each vertex, in the order they came, all in one array: a list for each of a hundred thousand vertices
/// would be as many objects for the collector to trace for as long as the thinning lasts. A fan that outgrows its room moves
/// to the end with twice as much.
/// </summary>
sealed class Fans
{
    const int FirstRoom = 8;

    // Few fans outgrow their first room before the thinning is done.
    const int SpareRoomPerVertex = 4;

    readonly int[] start, count, room;
    int[] slots;
    int end;

    public Fans(int vertexCount)
    {
        (start, count, room) = (new int[vertexCount], new int[vertexCount], new int[vertexCount]);
        slots = new int[vertexCount * (FirstRoom + SpareRoomPerVertex)];
        for (var vertex = 0; vertex < vertexCount; vertex++)
            (start[vertex], room[vertex]) = (vertex * FirstRoom, FirstRoom);
        end = vertexCount * FirstRoom;
    }

    public ReadOnlySpan<int> Of(int vertex) => slots.AsSpan(start[vertex], count[vertex]);

    public int CountOf(int vertex) => count[vertex];

    /// <summary>The triangle at a place in the vertex's fan; unlike a span of it, still right after another fan has moved.</summary>
    public int At(int vertex, int place) => slots[start[vertex] + place];

    public void Add(int vertex, int triangle)
    {
        if (count[vertex] == room[vertex])
            Move(vertex);
        slots[start[vertex] + count[vertex]++] = triangle;
    }

    /// <summary>Takes out the triangle's first entry, keeping the order of the rest.</summary>
    public void Remove(int vertex, int triangle)
    {
        var fan = slots.AsSpan(start[vertex], count[vertex]);
        var place = fan.IndexOf(triangle);
        if (place < 0)
            return;
        fan[(place + 1)..].CopyTo(fan[place..]);
        count[vertex]--;
    }

    public void Clear(int vertex) => count[vertex] = 0;

    void Move(int vertex)
    {
        var wider = room[vertex] * 2;
        if (end + wider > slots.Length)
            Array.Resize(ref slots, Math.Max(slots.Length * 2, end + wider));
        slots.AsSpan(start[vertex], count[vertex]).CopyTo(slots.AsSpan(end));
        (start[vertex], room[vertex]) = (end, wider);
        end += wider;
    }
}
