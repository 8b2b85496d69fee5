namespace Ravok.Content;

/// <summary>A level cross-section of a trunk or a limb. Width and depth are measured from its middle.</summary>
internal readonly record struct Section(float Y, float Width, float Depth, Joint Bone, Joint Second = default, float Blend = 0)
{
    /// <summary>How far forward its middle lies.</summary>
    public float Z { get; init; }

    public float Shade { get; init; } = 1;

    /// <summary>Metres by which its points hang down unevenly, like a torn hem.</summary>
    public float Ragged { get; init; }

    public Section Grown(float metres) => this with { Width = Width + metres, Depth = Depth + metres };
    public Section Times(float factor) => this with { Width = Width * factor, Depth = Depth * factor };
}
