namespace Ravok.Content;

/// <summary>A gunsmith's words for modelling. Points of a side view are (z, y), and a stretch is (from, to).</summary>
internal static class GunParts
{
    private const float Edge = 0.22f;
    private const int Round = 12;

    /// <summary>
    /// A view model whose bevels are worn bright and whose undersides are darker, which is what gives flat paint a
    /// shape.
    /// </summary>
    public static Mesh Make(Action<MeshBuilder> model) => ViewModels.Make(m =>
    {
        model(m);
        foreach (ref var vertex in m.Vertices)
        {
            var isBevel = MathF.Abs(MathF.Abs(vertex.Normal.X) - MathF.Sqrt(0.5f)) < 0.02f && vertex.Normal.Y > -0.3f;
            var depth = Maths.Blend(1.04f, 0.8f, -vertex.Position.Y / 0.16f);
            if (vertex.Glow == 0)
                vertex.Color = Color.Unpack(vertex.Color).Shade(depth * (isBevel ? 1.1f + vertex.Gloss / 900f : 1)).Packed;
        }
    });

    extension(MeshBuilder m)
    {
        /// <summary>A side view given a width.</summary>
        public void Profile(float width, Paint paint, (float Z, float Y)[] outline, float bevel = Edge, float x = 0) =>
            m.Extrude(
                [.. outline.Select(point => new Vector2(point.Z, point.Y))], width, paint, MathF.Min(bevel, width * 0.45f), x);

        public void Slab(
            (float From, float To) z, (float From, float To) y, float width, Paint paint, float bevel = Edge, float x = 0) =>
            m.Box(new Vector3(x, (y.From + y.To) / 2, (z.From + z.To) / 2),
                new Vector3(width, MathF.Abs(y.To - y.From), z.To - z.From), paint, bevel);

        /// <summary>A slab without bevels that stands a hair proud of both flanks: a slot, a vent, a plate.</summary>
        public void Inlay((float From, float To) z, (float From, float To) y, float flanks, Paint paint) =>
            m.Slab(z, y, flanks + 0.06f, paint, bevel: 0);

        /// <summary>A row of inlays that fill half of the stretch.</summary>
        public void Slots(
            (float From, float To) z, (float From, float To) y, float flanks, int count, Paint paint, float fill = 0.5f)
        {
            var pitch = (z.To - z.From) / (count - 1 + fill);
            for (var i = 0; i < count; i++)
                m.Inlay((z.From + i * pitch, z.From + (i + fill) * pitch), y, flanks, paint);
        }

        /// <summary>A smooth turned shape along z, from pairs of (z, radius).</summary>
        public void Turned(float y, Paint paint, (float Z, float Radius)[] profile, float x = 0, int sides = Round)
        {
            var first = m.Vertices.Length;
            m.Lathe(new Vector3(x, y, 0), Vector3.Forward, profile, paint, sides);
            m.Soften(first, angle: 360f / sides + 2);
        }

        public void Rod((float From, float To) z, float y, float radius, Paint paint, float x = 0)
        {
            var lip = MathF.Min(Edge, radius * 0.2f);
            m.Turned(y, paint, [(z.From, radius - lip), (z.From + lip, radius), (z.To - lip, radius), (z.To, radius - lip)],
                x, radius < 0.7f ? 8 : Round);
        }

        /// <summary>A rod with a bore.</summary>
        public void Barrel((float From, float To) z, float radius, Paint paint)
        {
            m.Rod(z, 0, radius, paint);
            m.Disc(new Vector3(0, 0, z.To + 0.02f), Vector3.Forward, radius * 0.55f, Finish.Hollow);
        }

        /// <summary>A ring along z that can be seen through.</summary>
        public void Hoop((float From, float To) z, float y, float inner, float outer, Paint paint, int sides = Round)
        {
            var lip = (outer - inner) * 0.3f;
            (float Z, float Radius)[] profile =
                [(z.From, inner), (z.From, outer - lip), (z.From + lip, outer), (z.To, outer), (z.To, inner), (z.From, inner)];
            m.Loop(y, paint, profile, sides);
        }

        /// <summary>A turned shape without caps, which is invisible from inside.</summary>
        public void Loop(float y, Paint paint, (float Z, float Radius)[] profile, int sides = Round)
        {
            var first = m.Vertices.Length;
            m.Shell([.. profile.Select(point => Circle(y, point.Z, point.Radius, sides))], paint, capped: false);
            m.Soften(first, angle: 360f / sides + 2);
        }

        /// <summary>A pin or a screw through the gun, with a head on either flank.</summary>
        public void Pin(float z, float y, float flanks, Paint paint, float radius = 0.3f) =>
            m.Cylinder(new Vector3(-flanks / 2 - 0.1f, y, z), new Vector3(flanks / 2 + 0.1f, y, z), radius, paint);

        /// <summary>A toothed mounting rail that stands on <paramref name="y"/> and is 0.9 high.</summary>
        public void Rail((float From, float To) z, float y, Paint paint)
        {
            m.Slab(z, (y - 0.1f, y + 0.55f), 1.6f, paint.Shade(0.7f), bevel: 0);
            for (var tooth = z.From; tooth < z.To - 0.5f; tooth += 1.25f)
                m.Profile(2.1f, paint,
                    [(tooth, y + 0.35f), (tooth + 0.7f, y + 0.35f), (tooth + 0.7f, y + 0.9f), (tooth, y + 0.9f)], bevel: 0);
        }

        /// <summary>The trigger in its guard, under a receiver whose floor is at <paramref name="y"/>.</summary>
        public void Trigger(float y, Paint guard, Paint blade)
        {
            using var frame = m.At(Vector3.Up * y);
            m.Profile(1.3f, guard, [(-3.2f, -2.7f), (-2.4f, -3.3f), (2.6f, -3.3f), (3.4f, -2.4f),
                (3.6f, 0.2f), (2.9f, 0.2f), (2.8f, -2.2f), (2.3f, -2.8f), (-2.3f, -2.8f), (-2.9f, -2.2f)], 0.12f);
            m.Profile(0.7f, blade,
                [(-1.2f, 0.2f), (-1.1f, -1.2f), (-0.3f, -2.3f), (0.2f, -2.3f), (-0.4f, -1.2f), (-0.2f, 0.2f)], 0.1f);
        }

        /// <summary>A raked grip and its trigger, under a receiver whose floor is at <paramref name="y"/>.</summary>
        public void PistolGrip(float y, Paint paint, Finish f)
        {
            m.Trigger(y, f.Dark, f.Accent);
            using var frame = m.At(Vector3.Up * y);
            m.Profile(3.1f, paint, [(-2.2f, 0.3f), (-2.6f, -2.6f), (-3.3f, -3.4f), (-3.4f, -5.2f),
                (-4.7f, -9.2f), (-9.7f, -8.1f), (-9.3f, -5.8f), (-7.7f, -2), (-8, -0.8f), (-9.4f, 0.3f)], 0.7f);
            m.Profile(3.25f, paint.Shade(0.72f), [(-4, -3.2f), (-5.5f, -8.1f), (-8.6f, -7.4f), (-7, -2.8f)], 0.1f);
        }

        /// <summary>A magazine that hangs from a point and curves forward by so many degrees. It ends in a floor plate.</summary>
        public void BoxMagazine(Vector3 top, Vector3 size, float curve, Paint paint, Paint plate)
        {
            const int Pieces = 4;
            var (center, piece) = (top, size.Y / Pieces);
            m.Rod((top.Z - size.Z * 0.4f, top.Z + size.Z * 0.25f), top.Y + 0.3f, 0.48f, Finish.Brass);
            for (var i = 0; i < Pieces; i++)
            {
                var lean = Quaternion.FromEuler(-curve * (i + 0.5f) / Pieces, 0, 0);
                using var frame = m.At(center, lean);
                m.Slab((-size.Z / 2, size.Z / 2), (0.3f, -piece - 0.3f), size.X, paint);
                m.Slots((-size.Z * 0.3f, size.Z * 0.3f), (-0.4f, -piece + 0.4f), size.X, 2, paint.Shade(0.66f), fill: 0.35f);
                if (i == Pieces - 1)
                    m.Slab((-size.Z / 2 - 0.25f, size.Z / 2 + 0.35f), (-piece + 0.2f, -piece - 0.8f), size.X + 0.5f, plate);
                center += lean * Vector3.Down * piece;
            }
        }

        public void PortedBrake(float z, float length, float radius, Finish f)
        {
            m.Rod((z, z + 1.4f), 0, radius * 0.9f, f.Accent);
            m.Slab((z + 1.2f, z + length), (-radius, radius), radius * 2.2f, f.Dark, radius * 0.45f);
            m.Slots(
                (z + 2.2f, z + length - 0.9f), (-radius * 0.45f, radius * 0.45f), radius * 2.2f, 3, Finish.Hollow, fill: 0.6f);
            m.Disc(new Vector3(0, 0, z + length + 0.02f), Vector3.Forward, radius * 0.45f, Finish.Hollow);
        }
    }

    private static Vector3[] Circle(float y, float z, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => new Vector3(angle.Cos * radius, y + angle.Sin * radius, z)),
    ];
}
