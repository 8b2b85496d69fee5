namespace Mervix;

/// <summary>The motions that panels share, by id.</summary>
public sealed class UiShowHideConfig : StaticConfig<UiShowHideConfig>
{
    public List<State> configs = [];

    /// <summary>An id of 0 or less does not even load the asset.</summary>
    public static State? GetStateById(int id, State? defaultState) =>
        id <= 0 ? defaultState : Instance.configs.Find(preset => preset.id == id) ?? defaultState;

    /// <summary>Design time: gives each preset without an id the next free one.</summary>
    public UiShowHideConfig AssignIds()
    {
        var largest = configs.Aggregate(0, (most, preset) => Math.Max(most, preset.id));
        foreach (var preset in configs.Where(preset => preset.id <= 0))
            preset.id = ++largest;
        return this;
    }

    public sealed class State : UiShowHide.Config
    {
        public string name = "";
        public int id;
    }
}
