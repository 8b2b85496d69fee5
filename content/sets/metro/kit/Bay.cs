namespace Ravok.Content;

/// <summary>What stands in a stretch of wall between two piers.</summary>
internal enum Bay
{
    Plain,
    Posters,
    Name,
    Map,
    Scrawl,
    Shop,
    Shuttered,
    Tickets,
    Switchgear,

    /// <summary>An opening with a lit cross corridor behind it. The dead start 3 m to its side and 2 m behind the wall.</summary>
    Passage,

    /// <summary>A passage wide and high enough for a crowd.</summary>
    Gateway,
}
