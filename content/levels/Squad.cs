namespace Ravok.Content;

/// <summary>Enemies of one kind that come one after another, through their doors in turn.</summary>
/// <param name="Doors">Points that cannot be seen from where the player then is.</param>
public sealed record Squad(EnemyKind Kind, int Count, Vector3[] Doors)
{
    /// <summary>The seconds between two of a pack, in which the first clears the door.</summary>
    private const float PackStagger = 0.3f;

    public float Delay { get; private init; }
    public float Interval { get; private init; } = 1.5f;
    public int PackSize { get; private init; } = 1;

    /// <summary>The seconds from the start of the wave to the first of them.</summary>
    public Squad After(float seconds) => this with { Delay = seconds };

    public Squad Every(float seconds) => this with { Interval = seconds };

    /// <summary>They come several at once, too many to stop on the way. <see cref="Every"/> then parts the packs.</summary>
    public Squad InPacksOf(int size) => this with { PackSize = size };

    internal float DelayOf(int member) => Delay + member / PackSize * Interval + member % PackSize * PackStagger;
}
