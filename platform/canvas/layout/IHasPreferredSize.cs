namespace Platform;

/// <summary>A component that knows how large its rectangle would have to be.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>The height at the present width.</summary>
    float PreferredHeight { get; }
}
