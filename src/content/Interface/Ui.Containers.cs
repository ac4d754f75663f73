namespace Kestrune.Content.Interface;

/// <summary>
/// The widgets that screens are made of. Each call makes a new object and returns the component one would keep; sizes
/// are canvas units (1280 × 720 always fit), and whatever has no size is as large as its content.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen; add its <c>Owner</c> to a scene.</summary>
    public static UiCanvas Canvas(string name, int sortOrder, params IEnumerable<UiElement> children) =>
        New<UiCanvas>(name, canvas => canvas.SortOrder = sortOrder).Containing(children);

    /// <summary>A canvas in the 3D world, at 100 units to the metre.</summary>
    public static UiCanvas WorldCanvas(
        string name,
        float width,
        float height,
        params IEnumerable<UiElement> children
    ) => New<UiCanvas>(name, canvas => canvas.InWorld = true).Size(width, height).Containing(children);

    /// <summary>An invisible sheet over the whole parent, for things that are shown and hidden together.</summary>
    public static UiRect Layer(string name, params IEnumerable<UiElement> children) =>
        New<UiRect>(name).Stretch().Containing(children);

    /// <summary>An invisible frame whose children are centred unless they are placed with <c>At</c>.</summary>
    public static UiRect Box(float width, float height, params IEnumerable<UiElement> children) =>
        New<UiRect>("Box").Size(width, height).Containing(children);

    public static UiStack Row(params IEnumerable<UiElement> children) =>
        New<UiStack>("Row").Gap(8).Across(Align.Center).Containing(children);

    public static UiStack Column(params IEnumerable<UiElement> children) =>
        New<UiStack>("Column", stack => stack.Direction = UiDirection.Vertical)
            .Gap(8)
            .Across(Align.Stretch)
            .Containing(children);

    public static UiGrid Grid(int columns, params IEnumerable<UiElement> children) =>
        New<UiGrid>("Grid", grid => grid.Columns = columns).Gap(8).Containing(children);

    /// <summary>A column on a dark rounded panel.</summary>
    public static UiStack Panel(string name, params IEnumerable<UiElement> children) =>
        Column(children)
            .Named(name)
            .Gap(16)
            .Padding(24)
            .Background(Theme.Panel, Theme.PanelRadius)
            .Border(Theme.Hairline, Theme.PanelRadius)
            .Halo(Color.Black.WithAlpha(0.5f), Theme.PanelRadius, 20);

    /// <summary>A column set off inside a panel: a section, or a row of a list.</summary>
    public static UiStack Card(params IEnumerable<UiElement> children) =>
        Column(children).Named("Card").Padding(16, 12).Background(Theme.Inset);

    /// <summary>A compact row on dark glass, for readouts over the world. The pointer goes through it.</summary>
    public static UiStack Chip(params IEnumerable<UiElement> children) =>
        Row(children)
            .Named("Chip")
            .Padding(16, 8)
            .AtLeast(0, 40)
            .Background(Theme.Glass, 12, blocksPointer: false)
            .Border(Theme.Hairline, 12);

    /// <summary>A panel in the middle of a dimmed screen; nothing behind it can be clicked.</summary>
    public static UiRect Dialog(string name, float width, params IEnumerable<UiElement> children) =>
        Layer(name, Panel($"{name} Panel", children).Width(width)).Background(Theme.Scrim, 0);

    /// <summary>A window onto a column or grid. Give it a height or let it grow.</summary>
    public static UiScrollList Scroll(UiLayout content)
    {
        var thumb = Block(Color.White.WithAlpha(0.3f), Theme.Round).Stretch();
        content.Stretch(new(0, 0, 12, 0)).Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        var rail = Box(4, 0, thumb).Anchored(Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        return ScrollList(content, rail, thumb, UiDirection.Vertical);
    }

    /// <summary>Takes the spare room of a row or column.</summary>
    public static UiRect Spacer() => New<UiRect>("Spacer").Grow();

    /// <summary>A thin line across a column.</summary>
    public static UiImage Divider() => Block(Theme.Hairline, 0).Height(1);

    /// <summary>A label on the left and its control on the right: one line of a settings panel.</summary>
    public static UiStack Setting(string label, params IEnumerable<UiElement> controls) =>
        Row([Text(label), Spacer(), .. controls]).AtLeast(0, 40);

    private static UiScrollList ScrollList(UiLayout content, UiRect rail, UiImage thumb, UiDirection direction) =>
        New<UiScrollList>(
                "Scroll",
                list =>
                {
                    (list.Content, list.Thumb, list.Direction) = (content.Rect, thumb.Rect, direction);
                    list.Rect.ClipsChildren = true;
                }
            )
            .Containing(content, rail);

    private static T New<T>(string name, Action<T>? setUp = null)
        where T : UiElement, new()
    {
        var owner = new SceneObject(name);
        var rect = owner.Add<UiRect>();
        var element = rect as T ?? owner.Add<T>();
        setUp?.Invoke(element);
        return element;
    }
}
