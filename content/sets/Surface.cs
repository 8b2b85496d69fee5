namespace Ravok.Content;

/// <summary>What a solid is made of. The names are the tags by which a bullet chooses its impact.</summary>
public enum Surface { Concrete, Metal, Wood, Dirt }
