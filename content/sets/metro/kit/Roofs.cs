/*
 * Builds ceilings, vaults, trusses and pipes as extension methods on SetBuilder. The flat ceiling
 * is made of Soffit faces, while the vault and the truss each compute their points in a local
 * function, so neighbouring pieces share exact corners. Coordinates are those of the builder's
 * current origin, and a Rect's Y stands for z. In the vault the order of drawing matters, because
 * Begrime recolours every vertex added since an index that was noted earlier.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>What keeps the city off the metro.</summary>
internal static class Roofs
{
    /// <summary>
    /// Flat facets across the half circle of a vault, 11.25 degrees each. Steps 0 and 16 are the
    /// two springing lines and step 8 is the crown.
    /// </summary>
    private const int ArchSteps = 16;

    /// <summary>A level face that looks down.</summary>
    public static void Soffit(this SetBuilder set, Rect area, float height, Paint paint) => set.Mesh.Quad(
        new(area.XMin, height, area.YMin), new(area.XMax, height, area.YMin),
        new(area.XMax, height, area.YMax), new(area.XMin, height, area.YMax), paint);

    /// <summary>A ceiling of loose panels below beams. Some have fallen, and some hang by an edge.</summary>
    public static void PanelCeiling(this SetBuilder set, Rect area, float height, float beamSpacing)
    {
        const float Panel = 2;
        // A dark backing 0.3 above the panels, which shows wherever one is missing.
        set.Soffit(area, height + 0.3f, 0x1c2426);
        set.Solid(new Vector3(area.Center.X, height + 0.3f, area.Center.Y), new Vector3(area.Width, 0.3f, area.Height));
        // Panels are laid from the minimum corner in steps of 2, so sides that are multiples of 2
        // end flush, and a side of 5 overruns by 1.
        for (var z = area.YMin; z < area.YMax; z += Panel)
        {
            for (var x = area.XMin; x < area.XMax; x += Panel)
            {
                // One draw settles the panel's fate: above 0.13 it is whole (87 in 100), above
                // 0.09 it hangs by one edge (4 in 100), above 0.05 a cable sags in its place (4 in
                // 100), and otherwise the gap stays bare. The tests must run from the highest
                // threshold down.
                var state = set.Random.NextSingle();
                var paint = Paint.Of(0x66706c, Pattern.Ribs).Shade(set.Random.Between(0.8f, 1));
                if (state > 0.13f)
                    set.Soffit(new Rect(x + 0.04f, z + 0.04f, Panel - 0.08f, Panel - 0.08f), height, paint);
                else if (state > 0.09f)
                    set.Mesh.Sheet(new(x, height, z), new(x, height, z + 1.9f), new(x + 1.3f, height - 1.4f, z + 1.8f),
                        new(x + 1.4f, height - 1.2f, z), paint);
                else if (state > 0.05f)
                    set.Cable(new Vector3(x, height, z), new Vector3(x + Panel, height, z + 1), set.Random.Between(0.7f, 1.5f));
            }
        }
        // The upper limit is inclusive, so a beam also lands on the far edge when the spacing
        // divides the depth. A spacing of zero would never end the loop.
        for (var z = area.YMin; z <= area.YMax; z += beamSpacing)
            set.Mesh.Box(new Vector3(area.Center.X, height - 0.2f, z), new Vector3(area.Width, 0.5f, 0.6f),
                Lining.Green.Pier, without: Faces.Top);
    }

    /// <summary>A ribbed barrel vault along z from the origin.</summary>
    /// <param name="span">Half its width, and its rise above <paramref name="spring"/>.</param>
    /// <param name="isFallen">Says, of a point in the world, whether the vault is missing there.</param>
    public static void Vault(
        this SetBuilder set, Vector2 span, float spring, float length, float ribSpacing, Paint shell, Paint rib,
        Predicate<Vector3>? isFallen = null)
    {
        // The vertex count is noted before the shell is drawn, so that Begrime can later start
        // from there.
        var (mesh, first) = (set.Mesh, set.Mesh.Vertices.Length);
        // Rounds the rib spacing to a whole number of courses near 2.2 long, so that course joints
        // fall on the ribs: a spacing of 6 gives 3 courses of 2. A spacing of 1 would round to no
        // courses and divide by zero.
        var course = ribSpacing / Maths.RoundToInt(ribSpacing / 2.2f);
        for (var step = 0; step < ArchSteps; step++)
        {
            // The margin of 0.1 absorbs the rounding that builds up in z, which could otherwise
            // add a course beyond the end.
            for (var z = 0f; z < length - 0.1f; z += course)
            {
                // The corner at the lower step and nearer z decides for the whole quad, after
                // conversion out of local coordinates. With no predicate the comparison with true
                // fails, and the quad is drawn.
                if (isFallen?.Invoke(mesh.ToMesh(At(step, z))) != true)
                    mesh.Quad(At(step, z), At(step + 1, z), At(step + 1, z + course), At(step, z + course), shell);
            }
            // Seven lengthwise tubes, at even steps from 2 to 14, only for an unbroken vault.
            // Joints lie 6 apart in whole numbers, so a length of 20 has them at 0, 6, 12 and 18.
            if (step % 2 == 0 && step > 0 && isFallen == null)
                mesh.Tube(Enumerable.Range(0, (int)length / 6 + 1).Select(joint => At(step, joint * 6)), 0.12f, rib, sides: 3);
        }
        // Has to come before the ribs, which would otherwise be blotched along with the shell and
        // tubes.
        set.Begrime(first);

        // Here the margin is added, so that the rib at the far end is kept: a length of 24 with a
        // spacing of 6 gets five. Ribs ignore isFallen and still cross the holes.
        for (var z = 0f; z < length + 0.1f; z += ribSpacing)
        {
            for (var step = 0; step < ArchSteps; step++)
                Rib(step, z - 0.22f, z + 0.22f);
        }
        // A flat lid at the height of the crown stands in for the curve.
        set.Solid(new Vector3(0, spring + span.Y, length / 2), new Vector3(span.X * 2, 0.3f, length));

        // A point on the half ellipse. Step 0 gives x = -span.X at the spring, step 8 the crown,
        // and step 16 x = span.X. An inset shrinks both radii, which moves the point inwards.
        Vector3 At(int step, float z, float inset = 0)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / ArchSteps);
            return new Vector3(-cos * (span.X - inset), spring + sin * (span.Y - inset), z);
        }

        // Draws the inner face and the two sides of one facet of a rib. The side against the shell
        // is left open.
        void Rib(int step, float near, float far)
        {
            const float Depth = 0.32f;
            mesh.Polygon([At(step, near, Depth), At(step + 1, near, Depth), At(step + 1, far, Depth), At(step, far, Depth)], rib);
            mesh.Polygon([At(step, near), At(step + 1, near), At(step + 1, near, Depth), At(step, near, Depth)], rib);
            mesh.Polygon([At(step, far, Depth), At(step + 1, far, Depth), At(step + 1, far), At(step, far)], rib);
        }
    }

    /// <summary>A steel truss across x.</summary>
    public static void RoofTruss(this SetBuilder set, Vector3 center, float width)
    {
        // The center given is the middle of the lower chord; the upper one lies 1.5 above it.
        using var at = set.Mesh.At(center);
        var (paint, panels) = (Lining.Brick.Pier, Maths.RoundToInt(width / 2));
        foreach (var y in new[] { 0, 1.5f })
            set.Mesh.Box(Vector3.Up * y, new Vector3(width, 0.2f, 0.25f), paint, without: Faces.Top);
        for (var panel = 0; panel < panels; panel++)
            set.Mesh.Cylinder(Joint(panel), Joint(panel + 1), 0.08f, paint, sides: 4, capped: false);

        // Even joints sit on the lower chord and odd ones on the upper, which makes the zigzag. A
        // width of 8 gives four panels with joints at x = -4, -2, 0, 2 and 4.
        Vector3 Joint(int index) => new(width * index / panels - width / 2, index % 2 * 1.5f, 0);
    }

    /// <summary>A pipe or duct along z, in lengths short enough to catch the lamps.</summary>
    public static void Conduit(this SetBuilder set, Vector3 start, float length, float radius, uint color)
    {
        // Rounding up keeps each stretch at 3 or less: a length of 10 gives four of 2.5. The
        // length must be above zero, or the points below divide by zero. Collars then go on the
        // odd joints and never on an end.
        var joints = Maths.CeilToInt(length / 3);
        var points = Enumerable.Range(0, joints + 1).Select(joint => start + Vector3.Forward * length * joint / joints).ToArray();
        set.Mesh.Tube(points, radius, Paint.Of(color, Pattern.Grime, 0.3f), sides: 6);
        for (var joint = 1; joint < joints; joint += 2)
            set.Mesh.Cylinder(points[joint], points[joint] + Vector3.Forward * 0.14f, radius * 1.3f, Iron, sides: 6);
    }
}
