/*
 * Puts hair or a hat on the finished skull, as look.Headwear tells. Hair is made from the upper
 * rows of the skull and so follows its shape, while the hood and the hats are lofted around the
 * head's joint by HatShell, from pairs of height and size. The crest is a line of separate spikes.
 */
namespace Ravok.Content;

internal sealed partial class BodyModel
{
    private void AddHeadwear(Shell skull)
    {
        // A value without a case leaves the skull as it is.
        switch (look.Headwear)
        {
            case Headwear.Bald: AddTear(skull, Random.OneOf(-0.13f, 0.15f), 5.1f, new(0.1f, 0.7f), throughCloth: false); break;
            case Headwear.ShortHair: AddHair(skull, hang: 0.04f, opening: 0.3f, puff: 1.09f, ragged: 0.03f); break;
            case Headwear.LongHair: AddHair(skull, hang: 0.17f, opening: 0.2f, puff: 1.13f, ragged: 0.08f); break;
            case Headwear.Hood: AddHood(); break;
            case Headwear.Crest: AddCrest(); break;
            case Headwear.Cap: AddHat(look.Hair, peak: 0.075f, (0.146f, 1.02f), (0.19f, 0.92f), (0.218f, 0.55f)); break;
            case Headwear.HardHat:
                AddHat(new(look.Hair, Gloss: 0.6f), peak: 0.03f, (0.143f, 1.3f), (0.156f, 1.1f), (0.205f, 1), (0.236f, 0.56f));
                break;
            case Headwear.Beret: AddHat(look.Hair, peak: 0, (0.152f, 1), (0.185f, 1.2f), (0.212f, 0.9f)); break;
        }
    }

    /// <param name="opening">The turn on either side of the nose that is left to the face.</param>
    private void AddHair(Shell skull, float hang, float opening, float puff, float ragged)
    {
        var center = OnHead(0, 0.11f, 0).At;
        // The points from the brow up move away from the middle of the head, by 9 percent at a
        // puff of 1.09, so that the hair clears the skin. Shade goes back to 1, or the skull's
        // shading would darken the hair.
        var scalp = skull.Reshaped(point => point with { At = center + (point.At - center) * puff, Shade = 1 }).Rows[BrowRow..];
        var ends = Array.ConvertAll(scalp[0], point => point + Vector3.Down * (hang + Random.Between(0, ragged)));
        scalp[1] = Array.ConvertAll(scalp[1], point => point + Vector3.Up * Random.Between(-0.022f, 0.004f));
        // Row 0 is now the hanging ends, row 1 the brow and row 2 the forehead, so leaving the
        // first two bands open in front puts the hairline on the forehead.
        var hair = sculpt.Cover(
            new Shell([ends, .. scalp]), (turn, row) => row < 2 && MathF.Abs(turn) < opening ? null : look.Hair, linedRows: 2);
        sculpt.CapTop(hair, 0.014f, look.Hair);
        for (var i = 0; i < 4; i++)
        {
            var turn = (i - 1.5f) * 0.1f + Random.Spread(0.03f);
            sculpt.Taper(
                hair.At(turn, 2.5f), 0.02f, look.Hair, look.Hair, sides: 3,
                new Vector3(turn * 0.25f, -0.03f - hang * 0.15f, 0.035f));
        }
    }

    private void AddHood()
    {
        var hood = HatShell(12, (-0.07f, 0.85f), (0.05f, 1.25f), (0.16f, 1.14f), (0.212f, 0.78f));
        sculpt.Cover(hood, (turn, row) => row < 2 && MathF.Abs(turn) < 0.16f ? null : look.Hair, linedRows: 2);
        sculpt.CapTop(hood, 0.025f, look.Hair);
    }

    private void AddCrest()
    {
        // Six spikes, from 35 degrees in front of the crown to 85 behind it.
        for (var degrees = -35; degrees <= 85; degrees += 24)
        {
            var outward = Quaternion.FromEuler(-degrees, 0, Random.Spread(8)) * Vector3.Up;
            var root = OnHead(0, 0.11f, 0) + outward * 0.088f * physique.HeadSize;
            sculpt.Taper(root, 0.026f, look.Hair, look.Hair, sides: 4, outward * Random.Between(0.07f, 0.1f));
        }
    }

    private void AddHat(Paint paint, float peak, params (float Y, float Size)[] profile)
    {
        // A point rises by its x times the tilt, which leans the hat to one side.
        var tilt = Random.Spread(0.14f);
        var hat = sculpt.Cover(HatShell(10, profile).Reshaped(point => point + Vector3.Up * point.At.X * tilt), paint);
        sculpt.CapTop(hat, 0.01f, paint);
        sculpt.CapBottom(hat, 0, paint.Color.Shade(0.4f));
        for (var column = -2; column < 2 && peak > 0; column++)
        {
            var (left, right) = (hat[0, column], hat[0, column + 1]);
            var (leftTip, rightTip) = (left + Jut(column), right + Jut(column + 1));
            sculpt.Quad(leftTip, rightTip, right, left, paint);
            sculpt.Quad(left, right, rightTip, leftTip, paint.Color.Shade(0.5f));
        }

        // The peak is longest in the middle: 0.075 juts by 0.075 there, by 0.063 one column out
        // and by 0.027 at two.
        Vector3 Jut(int column) => new Vector3(0, -0.12f, 1) * peak * (1 - column * column * 0.16f);
    }

    /// <summary>
    /// The height is scaled on its own, as Times is for the widths of a ring.
    /// </summary>
    private Shell HatShell(int sides, params (float Y, float Size)[] profile) => sculpt.Loft(physique[Joint.Head], sides,
        profile.Select(
            level => new Section(level.Y * physique.HeadSize, 0.084f, 0.106f, Joint.Head).Times(level.Size * physique.HeadSize)),
        boxiness: 0.12f);
}
