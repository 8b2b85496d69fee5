namespace Ravok.Content;

/// <summary>Capitals and digits made of strokes, for signs, stencils and paint on walls.</summary>
public static class Lettering
{
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-+<>";

    /// <summary>For each character its strokes, as runs of x and y on a grid of 4 by 8.</summary>
    private static readonly string[] Strokes =
    [
        "000718384740 0444", "0008384745344341300004 0434", "4738180701103041", "00083847413000", "48080040 0434", "480800 0434",
        "47381807011030414424", "0008 4048 0444", "2028 1030 1838", "484130100102", "0008 480440", "080040", "0008244840",
            "00084048",
        "100107183847413010", "00083847453404", "100107183847413010 2240", "00083847453404 2440", "473818070514344341301001",
            "2028 0848",
        "080110304148", "082048", "0810243048", "0048 0840", "082448 2420", "08480040",
        "100107183847413010", "162820", "0718384745010040", "07183847453424 344341301001", "30380242", "480805354441301001",
        "38180701103041433404", "084810", "1405071838474534140301103041 414334", "1030414738180705 051444", "0444", "0444 2226",
        "4404 270421", "0444 274421",
    ];

    /// <summary>The width of a text whose letters are one metre high.</summary>
    public static float WidthOf(string text) => text.Length * 0.78f - 0.28f;

    /// <summary>Writes a line about a point, on a plane that looks along z.</summary>
    public static void Text(this MeshBuilder mesh, string text, Vector3 center, float height, Paint paint, float weight = 0.14f)
    {
        // Seen from the front, x runs to the left.
        using var frame = mesh.At(center, scale: new Vector3(-height, height, 1));
        foreach (var (index, character) in text.Index())
        {
            var origin = new Vector2(index * 0.78f - WidthOf(text) / 2, -0.5f);
            foreach (var stroke in Characters.IndexOf(character) is >= 0 and var known ? Strokes[known].Split(' ') : [])
            {
                for (var i = 2; i < stroke.Length; i += 2)
                    Stroke(mesh, origin + PointAt(stroke, i - 2), origin + PointAt(stroke, i), weight, paint);
            }
        }
    }

    private static Vector2 PointAt(string stroke, int index) => new Vector2(stroke[index] - '0', stroke[index + 1] - '0') / 8;

    private static void Stroke(MeshBuilder mesh, Vector2 from, Vector2 to, float weight, Paint paint)
    {
        var along = (to - from).Normalized * weight * 0.4f;
        var across = new Vector2(-along.Y, along.X) * 1.25f;
        mesh.Polygon([(from - along - across).WithZ(), (to + along - across).WithZ(), (to + along + across).WithZ(),
            (from - along + across).WithZ()], paint);
    }
}
