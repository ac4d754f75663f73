/*
 * Builds the menu pictures once, as static fields, from SVG-style path text on a square of 24
 * units with its centre at (12, 12) and y running down. Draw takes lines as its first argument and
 * filled shapes, or marks taken out of them, as named ones; Box, Circle, Rosette and Rays yield
 * path text too, so pieces join with + into one layer. Capital letters in a path take absolute
 * points and small ones take offsets, so moving a start point shifts just what follows in small
 * letters. No field here reads another, so their order is free.
 */
using static Kestrune.Content.Interface.IconPaths;

namespace Kestrune.Content.Interface;

/// <summary>White drawn icons, to be tinted: those of menus here, those of cars and driving in the other part.</summary>
public static partial class Icons
{
    /// <summary>
    /// The corners are (8, 5), (8, 19) and (19, 12), so the mean x is 11.7, close to the middle.
    /// Centring the bounds instead, from 6.5 to 17.5, would put it at 10.2 and make the triangle
    /// look shifted left.
    /// </summary>
    public static readonly UiPicture Play = Draw(soft: "M8 5v14l11-7z");
    /// <summary>
    /// The bars cover x 6 to 10.5 and 13.5 to 18, mirrored about 12; widen one and the other's x
    /// must change too.
    /// </summary>
    public static readonly UiPicture Pause = Draw(solid: Box(6, 4, 4.5f, 16, 1.2f) + Box(13.5f, 4, 4.5f, 16, 1.2f));
    public static readonly UiPicture Stop = Draw(solid: Box(5, 5, 14, 14, 2));
    public static readonly UiPicture Record = Draw(Circle(12, 12, 9), solid: Circle(12, 12, 5));
    /// <summary>
    /// The arc leaves (4, 12), runs down and round through the right, and ends at (6.5, 6.2), about
    /// 313 degrees of a circle. The flags 1 0 pick that long way round; the tail then meets the
    /// arrow's corner at (4, 8.5).
    /// </summary>
    public static readonly UiPicture Restart = Draw("M4 12a8 8 0 1 0 2.5-5.8L4 8.5M4 3.5v5h5");
    public static readonly UiPicture Left = Draw("M15 5l-7 7 7 7");
    public static readonly UiPicture Right = Draw("M9 5l7 7-7 7");
    public static readonly UiPicture Up = Draw("M5 15l7-7 7 7");
    public static readonly UiPicture Down = Draw("M5 9l7 7 7-7");
    public static readonly UiPicture Back = Draw("M20 12H4M11 5l-7 7 7 7");
    public static readonly UiPicture Forward = Draw("M4 12h16M13 5l7 7-7 7");
    public static readonly UiPicture Close = Draw("M6 6l12 12M18 6L6 18");
    public static readonly UiPicture Check = Draw("M5 12.5l4.5 4.5L19 7");
    public static readonly UiPicture Plus = Draw("M12 5v14M5 12h14");
    public static readonly UiPicture Minus = Draw("M5 12h14");
    public static readonly UiPicture Menu = Draw("M4 6h16M4 12h16M4 18h16");
    public static readonly UiPicture Grid = Draw(
        solid: Box(3, 3, 8, 8, 2) + Box(13, 3, 8, 8, 2) + Box(3, 13, 8, 8, 2) + Box(13, 13, 8, 8, 2)
    );
    /// <summary>
    /// The circle lies wholly within the teeth, 3.6 against an inner radius of 7.9, so it can show
    /// only as a hole in the same filled layer.
    /// </summary>
    public static readonly UiPicture Gear = Draw(
        solid: Rosette(8, (-0.3f, 7.9f), (-0.18f, 10.6f), (0.18f, 10.6f), (0.3f, 7.9f)) + Circle(12, 12, 3.6f)
    );
    /// <summary>
    /// Each line stops 0.4 short of its ring: the upper ring covers x 12.4 to 17.6, and its line
    /// breaks from 12 to 18. Move a ring and the break must move with it.
    /// </summary>
    public static readonly UiPicture Sliders = Draw(
        "M4 7h8M18 7h2M4 17h2M12 17h8" + Circle(15, 7, 2.6f) + Circle(9, 17, 2.6f)
    );
    public static readonly UiPicture Home = Draw("M4 10.5L12 3.5l8 7V20h-5.5v-6h-5v6H4z");
    public static readonly UiPicture Exit = Draw("M10 4H6a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2h4M10 12h11M17 8l4 4-4 4");
    public static readonly UiPicture Power = Draw("M12 3v9M7 6.2a8 8 0 1 0 10 0");
    public static readonly UiPicture Trash = Draw("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10.2 11v5M13.8 11v5");
    /// <summary>
    /// The radius 2.47 is half the distance of 4.95 between (16, 4.5) and (19.5, 8), which makes
    /// the pencil's end a half circle.
    /// </summary>
    public static readonly UiPicture Edit = Draw("M4 20l1-4.5L16 4.5a2.47 2.47 0 0 1 3.5 3.5L8.5 19zM14 6.5l3.5 3.5");
    public static readonly UiPicture Save = Draw("M12 3v12M7 10.5l5 5 5-5M4 17v3h16v-3");
    public static readonly UiPicture Shuffle = Draw("M3 7h3.5l8 10H21M3 17h3.5l8-10H21M18 4l3 3-3 3M18 14l3 3-3 3");
    public static readonly UiPicture Info = Draw(Circle(12, 12, 9) + "M12 11.5v5", solid: Circle(12, 7.8f, 1.3f));
    /// <summary>
    /// A white mark on a white shape would vanish, so it is cut out and the tint's background shows
    /// through. The stroke of 0.1 is there to leave a dot as wide as the pen.
    /// </summary>
    public static readonly UiPicture Warning = Draw(soft: "M12 4L21.5 20h-19z", cut: "M12 9.5v4.5M12 17.3v.1");
    /// <summary>
    /// The shackle's legs run down to y 11 while the body starts at 10, and this overlap keeps a
    /// gap from opening between them.
    /// </summary>
    public static readonly UiPicture Lock = Draw(
        "M8 11V7.5a4 4 0 0 1 8 0V11",
        solid: Box(4.5f, 10, 15, 11.5f, 2.5f),
        cut: "M12 14.5v2.5"
    );
    public static readonly UiPicture Star = Draw(soft: Rosette(5, (0, 9.6f), (0.5f, 4.5f)));
    /// <summary>
    /// The first lobe ends by offset, (2.5, 9) plus (9.5, -2.1), at (12, 6.9); the second ends at
    /// the absolute point (21.5, 9). The halves mirror each other about x 12, so change both
    /// together.
    /// </summary>
    public static readonly UiPicture Heart = Draw(
        solid: "M12 21C6 16.8 2.5 13.2 2.5 9a5 5 0 0 1 9.5-2.1A5 5 0 0 1 21.5 9c0 4.2-3.5 7.8-9.5 12z"
    );
    public static readonly UiPicture Coin = Draw(
        solid: Circle(12, 12, 10.5f),
        cut: "M15 9c-.5-1-1.6-1.4-3-1.4-1.7 0-3 .8-3 2.1 0 3.1 6.2 1.3 6.2 4.5 0 1.4-1.4 2.2-3.2 2.2-1.5 0-2.7-.5-3.2-1.5M12 5.5v2M12 16.5v2"
    );
    public static readonly UiPicture Banknote = Draw(
        solid: Box(1, 5, 22, 14, 2.5f) + Circle(12, 12, 3.6f) + Circle(5.2f, 12, 1.2f) + Circle(18.8f, 12, 1.2f)
    );
    public static readonly UiPicture Cart = Draw(
        "M2.5 4h3l2.5 11.5h10.5L21 7.5H6.5",
        solid: Circle(9.5f, 19.8f, 1.7f) + Circle(17, 19.8f, 1.7f)
    );
    public static readonly UiPicture Gift = Draw(
        "M3.5 8h17v4h-17zM5 12v9h14v-9M12 8v13M12 8C11 3 6.5 2.5 6.5 5.5 6.5 7.5 9 8 12 8c3 0 5.5-.5 5.5-2.5C17.5 2.5 13 3 12 8"
    );
    public static readonly UiPicture Trophy = Draw(
        "M7 6H3.5c0 4 1.5 5.5 4.5 6M17 6h3.5c0 4-1.5 5.5-4.5 6M12 14v6M8 20.5h8",
        soft: "M7.5 4h9v5.5a4.5 4.5 0 0 1-9 0z"
    );
    public static readonly UiPicture Video = Draw(Box(2.5f, 5, 19, 14, 3), soft: "M10.5 9.7v4.6l4-2.3z");
    /// <summary>
    /// The lines end 2.8 from the centres of the discs, inside their radius of 3.3, so they join
    /// without a gap.
    /// </summary>
    public static readonly UiPicture Share = Draw(
        "M8.5 10.7l7-3.9M8.5 13.3l7 3.9",
        solid: Circle(6, 12, 3.3f) + Circle(18, 5.5f, 3.3f) + Circle(18, 18.5f, 3.3f)
    );
    public static readonly UiPicture Link = Draw(
        "M10 5H6a2 2 0 0 0-2 2v11a2 2 0 0 0 2 2h11a2 2 0 0 0 2-2v-4M14 3.5h6.5V10M20.5 3.5L11 13"
    );
    public static readonly UiPicture Shield = Draw(
        "M12 3l8 3v5.5c0 4.8-3.2 8-8 9.7-4.8-1.7-8-4.9-8-9.7V6zM8.8 12l2.3 2.3 4.3-4.5"
    );
    public static readonly UiPicture Globe = Draw(
        Circle(12, 12, 9) + "M3 12h18M12 3c-5.2 5-5.2 13 0 18 5.2-5 5.2-13 0-18"
    );
    public static readonly UiPicture Chat = Draw(
        "M6 4h12a3 3 0 0 1 3 3v7a3 3 0 0 1-3 3h-7l-4.5 4v-4H6a3 3 0 0 1-3-3V7a3 3 0 0 1 3-3zM8 8.7h8M8 12.3h5"
    );
    public static readonly UiPicture Send = Draw(soft: "M4 4.5L21 12 4 19.5 6.5 12z", cut: "M5 12h7");
    public static readonly UiPicture Person = Draw(
        solid: Circle(12, 7.5f, 4.3f) + "M4 21c0-4.6 3.4-7.3 8-7.3s8 2.7 8 7.3z"
    );
    /// <summary>
    /// Only the far side of the second person is drawn, as lines from x 16 on, clear of the first
    /// head, which ends at 13.
    /// </summary>
    public static readonly UiPicture People = Draw(
        "M16 4.7a3.4 3.4 0 0 1 0 6.6M18.3 14.7c2 .8 3.2 2.4 3.2 4.5",
        solid: Circle(9, 8, 4) + "M2 20.2c0-4 3-6.5 7-6.5s7 2.5 7 6.5z"
    );
    public static readonly UiPicture Clock = Draw(Circle(12, 12, 9) + "M12 7v5l3.5 2");
    public static readonly UiPicture Stopwatch = Draw(
        Circle(12, 13.5f, 7.8f) + "M9.5 2.3h5M12 13.5l3-3.3M18 7.5l1.5-1.5"
    );
    public static readonly UiPicture Sound = Draw(
        "M15.5 9a4.2 4.2 0 0 1 0 6M18.3 6a8.5 8.5 0 0 1 0 12",
        soft: "M3.5 10v4h3l4.5 4V6l-4.5 4z"
    );
    public static readonly UiPicture Music = Draw(
        "M9 17.5V5.5l11-2v12M9 9.5l11-2",
        solid: Circle(6.7f, 17.7f, 3.3f) + Circle(17.7f, 15.7f, 3.3f)
    );
    public static readonly UiPicture Display = Draw(Box(2.5f, 4, 19, 12.5f, 2) + "M8 20.5h8M12 17v3");
    public static readonly UiPicture Camera = Draw(
        solid: "M4.5 6.5H7L8.8 4h6.4L17 6.5h2.5A2.5 2.5 0 0 1 22 9v8.5a2.5 2.5 0 0 1-2.5 2.5h-15A2.5 2.5 0 0 1 2 17.5V9a2.5 2.5 0 0 1 2.5-2.5z",
        cut: Circle(12, 13, 3.6f)
    );
    public static readonly UiPicture Eye = Draw(
        "M2 12c2.5-4.5 6-6.5 10-6.5s7.5 2 10 6.5c-2.5 4.5-6 6.5-10 6.5S4.5 16.5 2 12z",
        solid: Circle(12, 12, 3.2f)
    );
    public static readonly UiPicture Keyboard = Draw(
        Box(2, 5.5f, 20, 13, 2.5f) + "M6.5 10h.1M10.2 10h.1M13.8 10h.1M17.5 10h.1M8 14.3h8"
    );
    public static readonly UiPicture Mouse = Draw(Box(6, 2.5f, 12, 19, 6) + "M12 7v3.5");
    public static readonly UiPicture Gamepad = Draw(
        soft: "M7.5 7h9c3 0 4.2 4 4.8 8.5.3 2.5-2.3 3.3-3.6 1.4L16 14.8H8l-1.7 2.1c-1.3 1.9-3.9 1.1-3.6-1.4C3.3 11 4.5 7 7.5 7z",
        cut: "M6.2 11h3.4M7.9 9.3v3.4M15 12h.1M17.3 9.8h.1"
    );
    public static readonly UiPicture Phone = Draw(Box(6.5f, 2.5f, 11, 19, 2.5f) + "M11 18h2M2.8 9v6M21.2 9v6");
    public static readonly UiPicture Sun = Draw(Rays(8, 7.8f, 10), solid: Circle(12, 12, 4.7f));
    /// <summary>
    /// One A serves two arcs: after the first ends at (9.7, 3), the numbers from 7.8 on are a
    /// second arc back to the start, which hollows out the crescent.
    /// </summary>
    public static readonly UiPicture Moon = Draw(solid: "M21 14.3A9.5 9.5 0 1 1 9.7 3 7.8 7.8 0 0 0 21 14.3z");
    public static readonly UiPicture City = Draw(
        solid: "M2 21V10h5.5v11zM9 21V5l6.5-2.5V21zM17 21V12h5v9z",
        cut: "M12.2 8.5v.1M12.2 12.5v.1M12.2 16.5v.1"
    );
    public static readonly UiPicture Tree = Draw("M12 17v4.5", soft: "M12 3l4.5 6.5H14.5L19 16.5H5l4.5-7H7.5z");
    /// <summary>
    /// The head is a half circle of radius 7.5 about (12, 9.5), the same centre as the inner
    /// circle, so the two must move together.
    /// </summary>
    public static readonly UiPicture Pin = Draw(
        solid: "M12 22.5C7 17.5 4.5 13.5 4.5 9.5a7.5 7.5 0 0 1 15 0c0 4-2.5 8-7.5 13z" + Circle(12, 9.5f, 2.9f)
    );
    public static readonly UiPicture Navigation = Draw(soft: "M12 3.5l7 16.5-7-4-7 4z");
    public static readonly UiPicture Bolt = Draw(soft: "M13 3L5.5 13.3H11.5L11 21l7.5-10.3H12.5z");
    public static readonly UiPicture Kestrel = Draw(
        solid: "M4.6 2.5h4.8L5.3 21.5H.5zM9.3 11.5L16.6 2.5H24l-2.1 2.4h-4.4l-.8 1h4.3l-2.1 2.4h-4.2l-.8 1H18l-3 3.4 4.2 8.8h-5.3z"
    );
}
