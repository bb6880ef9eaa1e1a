namespace Cordon.Tools;

/// <summary>The pictures of one area. Every class that implements this is found by the shots command.</summary>
/// <example><code>
/// sealed class CrateShots : IShotList
/// {
///     public IEnumerable&lt;Shot&gt; Shots =>
///     [
///         new("props/crate", photographer =>
///         {
///             photographer.Stage();
///             Props.Crate.Instantiate();
///             photographer.LookFrom(new(1, 1.6f, -2), at: new(0, .5f, 0));
///         }),
///     ];
/// }
/// </code></example>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
