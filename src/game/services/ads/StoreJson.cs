using System.Text.Json.Serialization;

namespace Cordon.Game;

/// <summary>
/// The store's file is written by code made when the game is built. Through reflection, the first autosave, half a minute after the
/// start and often in a fight, would stall a frame while the serialiser's workings were compiled.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class StoreJson : JsonSerializerContext;
