namespace Cordon.Engine;

/// <summary>States and the ways between them; immutable, so all animators of a kind share one. The first state is the entry.</summary>
public sealed class AnimatorGraph
{
    readonly Dictionary<string, int> indexByName = [];

    /// <param name="blendSeconds">How long one pose fades into the next, unless the state says otherwise.</param>
    /// <param name="states">Of several ways in that are open at once, the earliest here is taken.</param>
    public AnimatorGraph(float blendSeconds, params IEnumerable<AnimatorState> states)
    {
        BlendSeconds = blendSeconds;
        States = [.. states];
        foreach (var state in States)
            indexByName.Add(state.Name, indexByName.Count);
        if (States.SelectMany(state => state.WaysOut).FirstOrDefault(way => !Has(way.To)) is { } broken)
            throw new ArgumentException($"A transition leads to the missing state {broken.To}.", nameof(states));

        FromAnywhere = [.. States.SelectMany(state => state.WaysIn)];
        Channels = [.. States.SelectMany(state => state.Clip.Tracks).Select(track => track.Channel).Distinct()];
        Tracks = [.. States.Select(state => InChannelOrder(state.Clip))];
    }

    public IReadOnlyList<AnimatorState> States { get; }

    internal float BlendSeconds { get; }

    internal Transition[] FromAnywhere { get; }

    /// <summary>Everything that any of the clips keys.</summary>
    internal Channel[] Channels { get; }

    /// <summary>By state, then by channel; null where the state's clip leaves the channel at rest.</summary>
    internal Track?[][] Tracks { get; }

    public bool Has(string stateName) => indexByName.ContainsKey(stateName);

    internal int? IndexOf(string stateName) => indexByName.TryGetValue(stateName, out var index) ? index : null;

    Track?[] InChannelOrder(Clip clip)
    {
        var tracks = new Track?[Channels.Length];
        foreach (var track in clip.Tracks)
            tracks[Array.IndexOf(Channels, track.Channel)] = track;
        return tracks;
    }
}
