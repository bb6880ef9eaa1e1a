namespace Cordon.Tools;

/// <summary>A named picture. Its set-up starts from an empty world; one picture is taken at its end unless it took some itself.</summary>
public sealed record Shot(string Name, Action<Photographer> SetUp);
