namespace Mervix.Widgets;

/// <summary>Whether a motion works on its target's world pose or on its local one.</summary>
public enum Space { World, Self }
