namespace Cordon.Engine;

/// <summary>A way into the state <paramref name="To"/>, open when the conditions hold and the present state has come far enough.</summary>
sealed record Transition(string To, (string Integer, int Value)[] Conditions, float Progress);
