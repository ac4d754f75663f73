namespace Kestrune.Engine;

/// <summary>The enabled canvases: lays them out when something changed, paints them, and finds what a point hits.</summary>
public static class UiSystem
{
    private static readonly List<UiCanvas> s_canvases = [];
    private static readonly UiDrawList s_drawList = new();
    private static UiPainter? s_painter;
    private static Vector2 s_screenSize;
    private static bool s_stale;

    /// <summary>How often the layout has run. It stands still while nothing changes.</summary>
    public static int LayoutCount { get; private set; }

    /// <summary>The sheet that <see cref="Paint"/> refers to.</summary>
    public static UiAtlas Atlas => Painter.Atlas;

    /// <summary>The screen's visible rectangles as last shown, back to front.</summary>
    public static IEnumerable<UiRect> Shown =>
        s_canvases.Where(canvas => !canvas.InWorld).SelectMany(canvas => canvas.Shown);

    private static UiPainter Painter => s_painter ??= new(new UiAtlas(1024), s_drawList);

    /// <summary>The frontmost rectangle that takes the pointer at a point, in pixels from the screen's bottom left.</summary>
    public static UiRect? HitTest(Vector2 point)
    {
        for (var i = s_canvases.Count - 1; i >= 0; i--)
        {
            var shown = s_canvases[i].Shown;
            for (var j = shown.Count - 1; j >= 0 && !s_canvases[i].InWorld; j--)
            {
                if (shown[j].Catches(point) && shown[j].IsRunning)
                    return shown[j];
            }
        }
        return null;
    }

    /// <summary>Whether a press at the middle of a rectangle would land on it or on something of its own.</summary>
    public static bool IsReachable(UiRect rect) =>
        HitTest(rect.ScreenBounds.Center)?.Transform.IsWithin(rect.Transform) ?? false;

    /// <summary>The triangles of every screen canvas. The list is reused by the next call.</summary>
    public static UiDrawList Paint()
    {
        var attempt = 0;
        do
        {
            s_drawList.Clear();
            foreach (var canvas in s_canvases)
            {
                if (!canvas.InWorld)
                    canvas.Paint(Painter);
            }
        } while (Atlas.MakeRoom(attempt++));
        return s_drawList;
    }

    /// <summary>Runs once the frame's state is final. The next frame's events go by it: players aim at what they saw.</summary>
    internal static void Arrange()
    {
        if (s_stale || s_screenSize != Screen.Size)
            LayOut();
        foreach (var canvas in s_canvases)
            canvas.Place();
    }

    internal static void InvalidateLayout() => s_stale = true;

    internal static void Add(UiCanvas canvas)
    {
        s_canvases.Add(canvas);
        s_stale = true;
    }

    internal static void Remove(UiCanvas canvas)
    {
        s_canvases.Remove(canvas);
        canvas.Shown.Clear();
    }

    private static void LayOut()
    {
        (s_stale, s_screenSize) = (false, Screen.Size);
        LayoutCount++;
        s_canvases.Sort(static (a, b) => (a.SortOrder, a.Serial).CompareTo((b.SortOrder, b.Serial)));
        foreach (var canvas in s_canvases)
            canvas.LayOut();
    }
}
