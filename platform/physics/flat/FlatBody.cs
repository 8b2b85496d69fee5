namespace Platform;

/// <summary>Gathers the flat colliders under it, whose callbacks come to its object, and lets them set off triggers.</summary>
public sealed class FlatBody : Component
{
    /// <summary>Flat bodies are never simulated: only their transforms move them, whatever this says.</summary>
    [field: Copied] public bool IsKinematic { get; set; }
}
