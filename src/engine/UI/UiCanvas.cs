namespace Kestrune.Engine;

/// <summary>
/// The root of a tree of rectangles. It covers the screen, scaled so that at least <see cref="DesignSize"/> units fit.
/// </summary>
public sealed class UiCanvas : UiElement
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    private const float WorldPixelsPerUnit = 2;
    private const float FaintestVisible = 0.004f;

    private readonly List<UiRect> _popUps = [];

    /// <summary>A canvas with a higher order is drawn over, and takes the pointer before, one with a lower.</summary>
    public int SortOrder
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>
    /// Stands in the world instead, centred on its object and read along its forward axis, as large as its
    /// rectangle. It shows text and pictures, and takes no input.
    /// </summary>
    public bool InWorld
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The size of a unit while <see cref="InWorld"/>.</summary>
    public float MetresPerUnit { get; set; } = 0.01f;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The visible rectangles, back to front.</summary>
    internal List<UiRect> Shown { get; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (InWorld && Get<UiWorldSurface>() is null)
            Owner.Add<UiWorldSurface>();
    }

    protected override void OnEnable() => UiSystem.Add(this);

    protected override void OnDisable() => UiSystem.Remove(this);

    internal void LayOut()
    {
        var fit = Screen.Size / DesignSize;
        Scale = InWorld ? WorldPixelsPerUnit : Math.Min(fit.X, fit.Y);
        Rect.LayOutAsRoot(InWorld ? Rect.Size : Screen.Size / Scale);
    }

    internal void Place()
    {
        var pixels = new Area(Vector2.Zero, Rect.Extent * Scale);
        Shown.Clear();
        _popUps.Clear();
        Rect.PlaceAsRoot(Scale, pixels.Grown(InWorld ? Rect.Extent.X * Scale : 0));
        Show(Rect);
        for (var i = 0; i < _popUps.Count; i++)
        {
            _popUps[i].PlaceOnTop(pixels);
            Show(_popUps[i]);
        }
    }

    internal void Paint(UiPainter painter)
    {
        foreach (var rect in Shown)
        {
            foreach (var graphic in rect.Graphics)
            {
                painter.Begin(rect, Scale, graphic.StaysSolid ? rect.Opacity / rect.Feedback.Opacity : rect.Opacity);
                graphic.Paint(painter);
            }
        }
    }

    private void Show(UiRect rect)
    {
        if (rect.Opacity < FaintestVisible)
            return;

        Shown.Add(rect);
        foreach (var child in rect.Children)
        {
            child.PlaceIn(rect);
            if (child.OnTop)
                _popUps.Add(child);
            else
                Show(child);
        }
    }
}
