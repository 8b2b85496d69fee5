namespace Ravok.Content;

internal enum Headwear { Bald, ShortHair, LongHair, Crest, Cap, HardHat, Hood, Beret }

internal enum Outerwear { None, Jacket, LongCoat, Gown, SafetyVest, Braces, Armour }

/// <summary>How much of a limb its clothing covers, as the ring of the limb at which the cloth ends.</summary>
internal enum Cut { Full = 1, Rolled = 2, Short = 4, None = 7 }

/// <summary>Who a zombie once was, and what has happened to it since.</summary>
internal sealed record Look(Color Skin, Color Trousers)
{
    public Headwear Headwear { get; init; }
    public Color Hair { get; init; } = Color.Hex(0x2e2620);

    /// <summary>Without one the chest is bare.</summary>
    public Color? Shirt { get; init; }

    public Outerwear Outerwear { get; init; }
    public Color Outer { get; init; }
    public Color? Tie { get; init; }
    public Color? Shoes { get; init; } = Color.Hex(0x35291f);
    public (Cut Left, Cut Right) Sleeves { get; init; } = (Cut.Full, Cut.Short);
    public (Cut Left, Cut Right) Legs { get; init; } = (Cut.Full, Cut.Full);

    /// <summary>Metres that the stomach stands out, or is sunk in.</summary>
    public float Belly { get; init; }

    /// <summary>A factor on the width of the lower face.</summary>
    public float Jowls { get; init; } = 1;

    public bool IsOneEyed { get; init; }

    /// <summary>The side is torn open to the ribs.</summary>
    public bool IsGutted { get; init; }

    /// <summary>Spurs of bone and glowing boils break through the back and shoulders.</summary>
    public bool IsOvergrown { get; init; }

    /// <summary>Lighter than the rest, because the head is the target.</summary>
    public Color Face { get; init; } = Skin.Shade(1.06f);

    public Color Sleeve => Outerwear is Outerwear.Jacket or Outerwear.LongCoat ? Outer : Shirt ?? Skin;
}
