using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Platform;

/// <summary>
/// Cuts the obstacles out of the ground and triangulates what is left. It works tile by tile, because triangulation is
/// quadratic in the number of holes, and because long thin triangles mislead a path search.
/// </summary>
internal static class NavigationBaker
{
    private const double TileSize = 16;

    /// <summary>Keeps the tile borders off the round numbers where walls run.</summary>
    private const double TileShift = 0.3713;

    /// <summary>Closes hairline cracks between polygons of ground that are meant to touch.</summary>
    private const double Seam = 0.01;

    private static readonly GeometryFactory Factory = new();
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre };

    /// <summary>Three corners for each triangle. Neighbours share their corners to within rounding.</summary>
    public static List<Coordinate> Triangulate(Vector3[][] grounds, List<RoundedBox> obstacles, float clearance)
    {
        if (grounds.Length == 0)
            return [];
        var ground = OverlayNGRobust.Union(grounds.Select(outline => Outline(outline).Buffer(Seam, Mitred)).ToList())
            .Buffer(-clearance - Seam, Mitred);
        var footprints = obstacles.ConvertAll(obstacle => Footprint(obstacle, clearance));
        var tiles = TilesOver(ground.EnvelopeInternal).ToList();
        return [.. tiles.AsParallel().AsOrdered().SelectMany(tile => CornersOf(tile, ground, footprints))];
    }

    public static void Rehearse()
    {
        var ground = new Ground([[new(0, 0, 0), new(30, 0, 0), new(30, 0, 30), new(0, 0, 30)]]);
        var box = new RoundedBox(new Vector3(8, 0, 8), Quaternion.Identity, Vector3.One, 0);
        List<RoundedBox> obstacles = [box, box with { Center = new(9, 0, 9) }, box with { Center = new(4, 0, 4) }];
        _ = new NavigationMesh(Triangulate(ground.Outlines, obstacles, clearance: 0.4f), ground);
    }

    private static IEnumerable<Envelope> TilesOver(Envelope area)
    {
        for (var x = area.MinX - TileShift; x < area.MaxX; x += TileSize)
        {
            for (var z = area.MinY - TileShift; z < area.MaxY; z += TileSize)
                yield return new Envelope(x, x + TileSize, z, z + TileSize);
        }
    }

    private static IEnumerable<Coordinate> CornersOf(Envelope tile, Geometry ground, List<Geometry> footprints)
    {
        var free = AreasOf(OverlayNGRobust.Overlay(ground, Factory.ToGeometry(tile), SpatialFunction.Intersection));
        var standing = footprints.FindAll(footprint => footprint.EnvelopeInternal.Intersects(tile));
        if (standing.Count > 0 && !free.IsEmpty)
            free = AreasOf(OverlayNGRobust.Overlay(free, OverlayNGRobust.Union(standing), SpatialFunction.Difference));
        return free.IsEmpty
            ? []
            : new ConstrainedDelaunayTriangulator(free).GetTriangles()
                .SelectMany(triangle => Enumerable.Range(0, 3).Select(triangle.GetCoordinate));
    }

    private static Geometry AreasOf(Geometry geometry) => Factory.BuildGeometry(PolygonExtracter.GetPolygons(geometry));

    private static Polygon Outline(Vector3[] outline) =>
        Factory.CreatePolygon([.. outline.Append(outline[0]).Select(corner => new Coordinate(corner.X, corner.Z))]);

    /// <summary>The shadow of the box that holds the obstacle and the clearance around it.</summary>
    private static Geometry Footprint(RoundedBox obstacle, float clearance)
    {
        var reach = obstacle.Extents + new Vector3(obstacle.Radius + clearance);
        var corners = Enumerable.Range(0, 8)
            .Select(bits => new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2 - Vector3.One)
            .Select(signs => obstacle.Center + obstacle.Rotation * (reach * signs))
            .Select(corner => new Coordinate(Math.Round(corner.X, 2), Math.Round(corner.Z, 2)));
        return new ConvexHull(corners, Factory).GetConvexHull();
    }
}
