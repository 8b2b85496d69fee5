namespace Ravok.Content;

/// <summary>Where a street opens to the side.</summary>
public static class StreetCorners
{
    /// <summary>Fills a gap of four metres in a row: a lit, blind alley whose mouth faces z before it is turned.</summary>
    public static void Alley(this SetBuilder set, Vector3 mouth, float yaw)
    {
        using var at = set.At(mouth, yaw);
        var glare = Color.Hex(0x9fe8d8);
        set.Ground(new Rect(-2, -12, 4, 12 + Streets.PavementWidth), Paint.Of(0x5e5a60, Pattern.Bricks), height: -0.01f,
            cell: 1.4f);
        set.Wall(new Vector3(0, 0, -11.5f), new Vector3(5, 9, 1), Paint.Of(0x6a4c46, Pattern.Bricks));
        set.Mesh.Panel(new Vector3(0, 1.2f, -10.98f), 1.3f, 2.4f, 0x14131a);
        set.Mesh.BothSides(() =>
            set.Mesh.Box(new Vector3(1.88f, 3.3f, -1.4f), new Vector3(0.2f, 0.16f, 0.5f), new Paint(glare, Glow: 4)));
        set.Lamp(new Vector3(0, 3, -1), glare, 3.4f, 8);
        set.RubbishBags(new Vector3(1.2f, 0, -8));
        set.Cable(new Vector3(-2, 6, -2), new Vector3(2, 6.4f, -3), 0.4f);
        set.Litter(new Rect(-2, -10, 4, 12), 0.4f);
    }

    /// <summary>
    /// The far part of a cross street, sixteen metres wide, that leads along z before it is turned and then bends out of
    /// sight.
    /// </summary>
    public static void SideStreet(this SetBuilder set, Vector3 start, float yaw)
    {
        using var at = set.At(start, yaw);
        set.Row(new Vector3(-8, 0, 0.5f), new Vector3(-8, 0, 24), tallest: 3);
        set.Row(new Vector3(8, 0, 24), new Vector3(8, 0, 0.5f), tallest: 3);
        set.Row(new Vector3(-11, 0, 25), new Vector3(11, 0, 25), tallest: 3);
        set.StreetLamp(new Vector3(5.6f, 0, 4), -90);
        set.Car(new Vector3(-3.4f, 0, 13), set.Random.Spread(25));
    }

    /// <summary>A cloth that hangs across a street with its text on both sides.</summary>
    public static void Banner(this SetBuilder set, Vector3 from, Vector3 to, string text)
    {
        set.Cable(from, to, sag: 0.3f);
        using var at = set.At((from + to) / 2 + Vector3.Down * 0.85f, (to - from).Bearing + 90);
        var half = Lettering.WidthOf(text) * 0.28f + 0.5f;
        set.Mesh.Sheet(new(-half, -0.5f, 0), new(half, -0.58f, 0), new(half, 0.62f, 0), new(-half, 0.62f, 0),
            new Paint(Color.Hex(0xa89874), 0.3f, 0, Pattern.Grime));
        foreach (var turn in new[] { 0, 180 })
        {
            using (set.Mesh.At(default, Vector3.Up * turn))
                set.Mesh.Text(text, Vector3.Forward * 0.03f, 0.56f, 0x7c2424);
        }
    }
}
