/*
 * Makes closed polygons, trims or turns them and cuts them into triangles, with functions that
 * hold no state. LeftTurn is the common measure: Clockwise sums it to learn which way an outline
 * runs, and Triangulate tests corners with it. Triangulate needs a clockwise outline, so one from
 * Circle has to pass through Clockwise first.
 */
namespace Kestrune.Content.Modelling;

/// <summary>Closed flat outlines, with x to the right and y up.</summary>
public static class Outlines
{
    /// <summary>Corners on a circle, anticlockwise from its right-hand point.</summary>
    public static Vector2[] Circle(Vector2 centre, float radius, int corners)
    {
        var outline = new Vector2[corners];
        for (var i = 0; i < corners; i++)
            outline[i] = centre + radius * new Vector2(float.CosPi(2f * i / corners), float.SinPi(2f * i / corners));
        return outline;
    }

    /// <summary>Replaces each corner by two, at most <paramref name="size"/> along its edges.</summary>
    public static Vector2[] Chamfered(IReadOnlyList<Vector2> outline, float size)
    {
        var corners = new Vector2[outline.Count * 2];
        for (var i = 0; i < outline.Count; i++)
        {
            corners[2 * i] = Towards(outline[i], outline[(i + outline.Count - 1) % outline.Count]);
            corners[2 * i + 1] = Towards(outline[i], outline[(i + 1) % outline.Count]);
        }
        return corners;

        // The cap of 0.35 applies to both ends of an edge, so at least 0.3 of it stays between its
        // two cuts and they cannot cross.
        Vector2 Towards(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, MathF.Min(size / Vector2.Distance(from, to), 0.35f));
    }

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> outline)
    {
        // A fan from corner 0 sums to twice the signed area. The square (0,0), (1,0), (1,1), (0,1)
        // gives 1 + 1 = 2, which is anticlockwise, so it is reversed.
        var area = 0f;
        for (var i = 2; i < outline.Count; i++)
            area += LeftTurn(outline[0], outline[i - 1], outline[i]);
        return area > 0 ? [.. outline.Reverse()] : [.. outline];
    }

    /// <summary>Clockwise triangles that fill a clockwise outline which does not cross itself.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // When no corner is an ear this gives 0 and corner 0 is cut off anyway, so each pass
            // removes a corner and the loop ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int tip)
        {
            var (i, j, k) = Around(tip);
            var (a, b, c) = (outline[i], outline[j], outline[k]);
            return LeftTurn(a, b, c) < 0
                && !left.Exists(other => other != i && other != j && other != k && Covers(outline[other]));

            bool Covers(Vector2 p) => LeftTurn(a, b, p) <= 0 && LeftTurn(b, c, p) <= 0 && LeftTurn(c, a, p) <= 0;
        }
    }

    /// <summary>
    /// Above 0 when c lies left of the line from a to b, 0 when the three are in line.
    /// </summary>
    private static float LeftTurn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
