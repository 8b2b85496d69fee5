namespace Brannock;

/// <summary>An offset of a spring's target that lasts for a number of evaluations.</summary>
public readonly record struct HeldForce(Vector3 Force, int Frames);
