/*
 * Lists the looks a zombie can have, grouped by kind. Walkers, runners and crawlers are written
 * out in full, while armoured zombies and brutes start from the templates Trooper and Giant and
 * change a few properties with a with expression. Whatever an entry leaves out falls back to the
 * defaults of Look, so a change to those defaults alters entries here. Each read of a list builds
 * a new array with new records.
 */
namespace Ravok.Content;

/// <summary>The wardrobe. Tops are lighter or stronger than any street, and heads lighter than tops.</summary>
internal static class Looks
{
    /// <summary>
    /// Mould to Chalk serve as skins, Denim, Charcoal and Khaki as trousers, and Linen as shirts
    /// and shoes. They are shared between kinds, so changing one recolours looks in several lists.
    /// </summary>
    private static readonly Color Mould = Color.Hex(0x9db184);
    private static readonly Color Ash = Color.Hex(0xaab3a8);
    private static readonly Color Wax = Color.Hex(0xb3b78b);
    private static readonly Color Bruise = Color.Hex(0x98a3ab);
    private static readonly Color Moss = Color.Hex(0x82946c);
    private static readonly Color Chalk = Color.Hex(0xcfc9bd);
    private static readonly Color Denim = Color.Hex(0x46607f);
    private static readonly Color Charcoal = Color.Hex(0x41444d);
    private static readonly Color Khaki = Color.Hex(0x7d7054);
    private static readonly Color Linen = Color.Hex(0xd2cdbd);

    /// <summary>
    /// Sleeves and legs are given as left and right, often unequal so that the clothes look torn. A
    /// lower Cut covers more: Rolled is 2 and None is 7, so (Rolled, None) clothes the left arm
    /// down to ring 2 and bares the right.
    /// </summary>
    public static Look[] Walkers =>
    [
        new(Mould, Charcoal)
        {
            // Hair and Sleeves are left out here, so the hair has the default colour and the
            // sleeves are full on the left and short on the right. Under a jacket the sleeve takes
            // the colour of Outer, not of the shirt.
            Headwear = Headwear.ShortHair,
            Shirt = Linen,
            Outerwear = Outerwear.Jacket,
            Outer = Color.Hex(0x5f6f8e),
            Tie = Color.Hex(0xa8282a),
        },
        new(Wax, Denim)
        {
            Headwear = Headwear.HardHat,
            Hair = Color.Hex(0xe3b424),
            Shirt = Color.Hex(0x77818a),
            Outerwear = Outerwear.SafetyVest,
            Outer = Color.Hex(0xe2671e),
            Sleeves = (Cut.Short, Cut.Short),
            Belly = 0.035f,
            Jowls = 1.2f,
        },
        new(Ash, Color.Hex(0x4a4238))
        {
            Headwear = Headwear.LongHair,
            Hair = Color.Hex(0x5a2f1c),
            Shirt = Color.Hex(0xc9a23e),
            Sleeves = (Cut.Rolled, Cut.None),
            Legs = (Cut.Full, Cut.Short),
            Belly = -0.015f,
            Jowls = 0.88f,
            IsGutted = true,
        },
        new(Moss, Denim)
        {
            Headwear = Headwear.Cap,
            Hair = Color.Hex(0x2f5d8a),
            Shirt = Color.Hex(0xb9b5a2),
            Outerwear = Outerwear.Jacket,
            Outer = Color.Hex(0x9c3f2e),
            Sleeves = (Cut.Rolled, Cut.Full),
            Legs = (Cut.Rolled, Cut.Full),
        },
        new(Bruise, Color.Hex(0x4d8a86))
        {
            Shirt = Color.Hex(0x5aa39c),
            Outerwear = Outerwear.LongCoat,
            Outer = Color.Hex(0xd8dad4),
            Sleeves = (Cut.Full, Cut.Rolled),
            Shoes = Linen,
        },
        new(Mould, Khaki)
        {
            Shirt = Linen,
            Outerwear = Outerwear.Braces,
            Outer = Color.Hex(0x5c2c24),
            Sleeves = (Cut.None, Cut.None),
            Belly = 0.07f,
            Jowls = 1.3f,
            IsOneEyed = true,
            IsGutted = true,
        },
        new(Wax, Color.Hex(0x3b4252))
        {
            Headwear = Headwear.ShortHair,
            Hair = Color.Hex(0x8b8880),
            Shirt = Color.Hex(0x86a9cc),
            Tie = Color.Hex(0x28324d),
            Sleeves = (Cut.Short, Cut.Rolled),
            IsGutted = true,
        },
    ];

    /// <summary>
    /// All have a negative Belly, which sinks the stomach in, and none wears anything over the
    /// shirt. Their sleeves therefore take the shirt's colour, or that of the skin where there is
    /// no shirt.
    /// </summary>
    public static Look[] Runners =>
    [
        new(Chalk, Charcoal)
        {
            // Look has no separate colour for headwear, so the hood's colour goes into Hair, as
            // with the hats.
            Headwear = Headwear.Hood,
            Hair = Color.Hex(0x3a2c30),
            Shirt = Color.Hex(0xa8352e),
            Sleeves = (Cut.Rolled, Cut.Rolled),
            Shoes = Linen,
            Belly = -0.02f,
        },
        new(Wax, Color.Hex(0x30343f))
        {
            Headwear = Headwear.Crest,
            Hair = Color.Hex(0xc23a2a),
            Sleeves = (Cut.None, Cut.None),
            Legs = (Cut.Rolled, Cut.Short),
            Belly = -0.03f,
            IsGutted = true,
        },
        new(Chalk, Color.Hex(0x34405e))
        {
            Headwear = Headwear.LongHair,
            Hair = Color.Hex(0x1f1c22),
            Shirt = Color.Hex(0xb9486c),
            Sleeves = (Cut.None, Cut.None),
            Legs = (Cut.Short, Cut.Short),
            Shoes = Linen,
            Belly = -0.025f,
            Jowls = 0.88f,
        },
        new(Ash, Color.Hex(0xd9661f))
        {
            Shirt = Color.Hex(0xe0702a),
            Sleeves = (Cut.Short, Cut.None),
            Legs = (Cut.Full, Cut.Rolled),
            Shoes = null,
            Belly = -0.02f,
            IsGutted = true,
        },
    ];

    /// <summary>
    /// Shoes must be set to null to bare the feet, because leaving them out gives the default pair.
    /// The one in the gown has trousers in its own skin colour, and both its legs are cut to None.
    /// </summary>
    public static Look[] Crawlers =>
    [
        new(Chalk, Color.Hex(0x55503f))
        {
            // With Headwear left out the head is bald, the zero value of the enum, and with Shirt
            // left out the chest is bare.
            Sleeves = (Cut.None, Cut.None),
            Legs = (Cut.Short, Cut.Rolled),
            Shoes = null,
            Belly = -0.035f,
            IsGutted = true,
            IsOvergrown = true,
        },
        new(Ash, Ash)
        {
            Headwear = Headwear.LongHair,
            Hair = Color.Hex(0x19181c),
            Shirt = Color.Hex(0xa9ccc6),
            Outerwear = Outerwear.Gown,
            Sleeves = (Cut.Short, Cut.None),
            Legs = (Cut.None, Cut.None),
            Shoes = null,
            Belly = -0.02f,
        },
        new(Wax, Denim)
        {
            Headwear = Headwear.ShortHair,
            Sleeves = (Cut.None, Cut.None),
            Legs = (Cut.Short, Cut.Short),
            Shoes = null,
            Belly = -0.035f,
            IsOvergrown = true,
        },
    ];

    /// <summary>
    /// The first trooper is bald, as the template sets no headwear. The beret takes its colour from
    /// Hair, and the last trooper keeps the default hair colour.
    /// </summary>
    public static Look[] Armoured =>
    [
        Trooper(Chalk, uniform: 0x2c3446, plates: 0x9aa4b0),
        Trooper(Wax, uniform: 0x444a30, plates: 0x9c9a6c) with { Headwear = Headwear.Beret, Hair = Color.Hex(0x8f2527) },
        Trooper(Mould, uniform: 0x2f3238, plates: 0x989490) with { Headwear = Headwear.ShortHair },
    ];

    /// <summary>
    /// A with expression copies the Face already worked out. Changing Skin that way would leave the
    /// old face, so a new hide has to go in through the parameter of Giant.
    /// </summary>
    public static Look[] Brutes =>
    [
        Giant(hide: 0x54463f, trousers: 0x2c3648),
        Giant(hide: 0x4a5440, trousers: 0x6e3818) with { Shoes = null },
        Giant(hide: 0x484656, trousers: 0x363a28) with { IsOneEyed = true, Belly = 0.09f },
    ];

    /// <summary>
    /// The shirt and the trousers share the uniform's colour, and the plates go into Outer. Armour
    /// is neither a jacket nor a long coat, so the sleeves show the uniform and not the plates.
    /// </summary>
    private static Look Trooper(Color skin, uint uniform, uint plates) => new(skin, Color.Hex(uniform))
    {
        Shirt = Color.Hex(uniform),
        Outerwear = Outerwear.Armour,
        Outer = Color.Hex(plates),
        Sleeves = (Cut.Full, Cut.Full),
        Shoes = Color.Hex(0x25262a),
        Jowls = 1.15f,
    };

    /// <summary>Dark, unlike the rest, so that its bones and the fire in its cracks show.</summary>
    private static Look Giant(uint hide, uint trousers) =>
        new(Color.Hex(hide), Color.Hex(trousers))
        {
            Face = Color.Blend(Color.Hex(hide), Chalk, 0.78f),
            Sleeves = (Cut.None, Cut.None),
            Legs = (Cut.Rolled, Cut.Full),
            Belly = 0.04f,
            Jowls = 1.5f,
            IsOvergrown = true,
        };
}
