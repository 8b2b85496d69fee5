/*
 * Turns the rows of a JSON table into the show and hide presets that panels use, registered as one
 * asset and read when it is made. A row names its curve, and Presets looks that name up among the
 * table's shared curves.
 */
using Mervix;

namespace Ravok.Content;

/// <summary>The ids of the presets in <c>panel-motions.json</c>.</summary>
public enum PanelMotion
{
    None,
    FadeIn, PopIn, FromLeft, FromRight, FromAbove, FromBelow,
    FadeOut, PopOut, ToLeft, ToRight, ToAbove, ToBelow,
}

/// <summary>The motions with which panels come and go.</summary>
public static class PanelMotions
{
    [StartUp(StartUpPhase.Register)]
    public static void Register() => Resources.Register("Configs/UiShowHideConfig", Presets);

    private static UiShowHideConfig Presets()
    {
        var table = Tables.Read<Table>("panel-motions.json");
        // The enum's number becomes the id, None being 0 and FadeIn 1, so a member inserted
        // earlier shifts all later ids. A curve name absent from the table throws.
        var presets = table.motions.Select(row => new UiShowHideConfig.State
        {
            id = (int)row.Key,
            name = row.Key.ToString(),
            curve = Curve.Through([.. table.curves[row.Value.curve].Select(key => (key[0], key[1]))]),
            direction = new Vector3(row.Value.x, row.Value.y, 0),
            scale = new Vector3(row.Value.scale),
        });
        return new UiShowHideConfig { configs = [.. presets] }.AssignIds();
    }

    private sealed class Table
    {
        public Dictionary<string, float[][]> curves = [];
        public Dictionary<PanelMotion, Row> motions = [];
    }

    private sealed class Row
    {
        public string curve = "";
        public float x = 0;
        public float y = 0;
        public float scale = 1;
    }
}
