using System.Reflection;

namespace Cordon.Tools;

/// <summary>One public field of a component, or of a record that a component holds, as a recipe has filled it.</summary>
readonly record struct FilledField(string Name, object Holder, FieldInfo Field, object? Value, bool IsMissing);
